using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Matching;

// Firing power-ups. A blast that reaches another power-up fires that one too, after its own fuse.
public sealed partial class FindMatches
{
    private const float FuseSeconds = 0.1f;
    private const float LineFlightSeconds = 0.1f;

    private int blasts;

    /// <summary>The blast of a power-up's tag goes off in a cell.</summary>
    public event Action<string, Cell>? Burst;

    /// <summary>A colour destroyer (first) has marked a piece (second).</summary>
    public event Action<Dot, Dot>? Zapped;

    /// <summary>A blast has been fired that has yet to hit.</summary>
    public bool IsBlasting => blasts > 0;

    /// <summary>Fires the power-ups among the pieces that the player swapped or tapped.</summary>
    public void FireMoved(Dot piece, Dot? partner)
    {
        if (partner is not null && (piece.tag == Tags.ColorDestroyer || partner.tag == Tags.ColorDestroyer))
        {
            var (destroyer, other) = piece.tag == Tags.ColorDestroyer ? (piece, partner) : (partner, piece);
            DestroyCrystalsOfColor(destroyer, other.tag);
        }

        foreach (var dot in (ReadOnlySpan<Dot?>)[piece, partner])
        {
            if (dot is { IsArmed: true, tag: not Tags.ColorDestroyer })
                CheckChainPowerUp(dot);
        }
    }

    /// <summary>Fires the piece if it is an armed power-up that no chain, fog or ivy holds down; wax and ice do not.</summary>
    public void CheckChainPowerUp(Dot dot)
    {
        if (!board.IsCovered(dot.cell))
            FirePowerUp(dot);
    }

    /// <summary>Fires the piece if it is an armed power-up, whatever lies on it.</summary>
    public void FirePowerUp(Dot dot)
    {
        if (!dot.IsArmed)
            return;

        if (dot.tag == Tags.ColorDestroyer)
        {
            DestroyCrystalsOfColor(dot, dot.tag);
            return;
        }

        dot.hasFired = dot.isMatched = true;
        Fire(dot.tag, dot.cell, dot);
    }

    /// <summary>Sets off the blast of a power-up's tag in any cell, with or without such a piece.</summary>
    public void Fire(string tag, Cell cell, Dot? source = null)
    {
        board.StartRoutine(BlastAfterDelay());

        IEnumerator<Wait> BlastAfterDelay()
        {
            blasts++;
            soundManager.PowerUpFired(tag);
            yield return Wait.Seconds(FuseSeconds);
            Burst?.Invoke(tag, cell);
            if (tag is Tags.Row or Tags.Column)
                yield return Wait.Seconds(LineFlightSeconds);

            source?.hasBurst = true;
            HitPattern(tag, cell);
            blasts--;
        }
    }

    public void HitPattern(string tag, Cell centre)
    {
        foreach (var cell in Blast.Pattern(tag, centre, board.design))
            board.HitTile(cell);
    }

    /// <summary>Marks every piece of a colour, red when it is given none, and makes the destroyer count as one of them.</summary>
    private void DestroyCrystalsOfColor(Dot destroyer, string color)
    {
        soundManager.PowerUpFired(Tags.ColorDestroyer);
        if (Tags.IsPowerUp(color))
            color = Tags.Red;

        Burst?.Invoke(Tags.ColorDestroyer, destroyer.cell);
        foreach (var dot in board.allDots.All)
        {
            if (dot?.tag != color)
                continue;

            dot.isMatched = true;
            Zapped?.Invoke(destroyer, dot);
        }

        destroyer.hasFired = destroyer.isMatched = true;
        destroyer.tag = color;
    }
}
