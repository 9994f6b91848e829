using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Playfield;

/// <summary>Fog, ivy, wax and amber grow at the end of every turn in which the player left them alone.</summary>
public sealed class Spreading(Board board, SoundManager soundManager, Dice dice)
{
    private static readonly Cell[] Sides = [Cell.Right, Cell.Left, Cell.Up, Cell.Down];

    private readonly HashSet<string> heldBack = [];

    /// <summary>A candle has dripped wax on the piece.</summary>
    public event Action<Dot>? Waxed;

    /// <summary>A hit on any obstacle of a kind stops the whole kind for this turn. Only a spell stops the candles.</summary>
    public void HoldBack(Tile tile) => heldBack.Add(GrowthOf(tile));

    public void DontSpawnAnything() => heldBack.UnionWith([Tags.Fog, Tags.Ivy, Tags.Wax, Tags.Amber, Tags.Amber2]);

    public void Spread()
    {
        MakeFogIvy();
        MakeWax();
        MakeAmber();
        heldBack.Clear();
    }

    private static string GrowthOf(Tile tile) => tile.tag == Tags.Grave ? Tags.Fog : tile.tag;

    private void MakeFogIvy() => GrowRivals(
        TileKind.Of(TileType.fog), TileKind.Of(TileType.ivyTile),
        sourceAt: cell => board.slimeTiles[cell] ?? board.concreteTiles[cell],
        canTake: cell => board.allDots[cell] is { coat: null } && board.slimeTiles[cell] is null);

    private void MakeAmber() => GrowRivals(
        TileKind.Of(TileType.amber), TileKind.Of(TileType.amber2), cell => board.concreteTiles[cell], board.HasFreeCrystal);

    private void MakeWax()
    {
        if (heldBack.Contains(Tags.Wax))
            return;

        foreach (var candle in board.concreteTiles.All)
        {
            if (candle is not { IsLitCandle: true } || Neighbours(candle.cell, board.HasFreeCrystal) is not [_, ..] reached)
                continue;

            var dot = board.allDots[dice.Pick(reached)]!;
            dot.coat = Tags.Wax;
            soundManager.Spawn(Tags.Wax);
            Waxed?.Invoke(dot);
        }
    }

    /// <summary>Grows each of two kinds by one cell. A cell beside both is left to the one that the scan meets first.</summary>
    private void GrowRivals(TileKind first, TileKind second, Func<Cell, Tile?> sourceAt, Predicate<Cell> canTake)
    {
        // A cell is listed once for each source beside it, which makes it that much likelier to be taken.
        List<Cell> firsts = [], seconds = [];
        foreach (var cell in board.cells)
        {
            if (sourceAt(cell) is not { } source || heldBack.Contains(GrowthOf(source)))
                continue;

            if (GrowthOf(source) == first.Tag)
                firsts.AddRange(Neighbours(cell, canTake).Except(seconds));
            else if (GrowthOf(source) == second.Tag)
                seconds.AddRange(Neighbours(cell, canTake).Except(firsts));
        }

        Grow(first, firsts);
        Grow(second, seconds);
    }

    private void Grow(TileKind kind, List<Cell> candidates)
    {
        if (candidates.Count == 0)
            return;

        var cell = dice.Pick(candidates);
        if (kind.Slot == TileSlot.Blocker)
            board.Remove(board.allDots[cell]!);
        board.Add(new Tile(kind, cell));
        soundManager.Spawn(kind.Tag);
    }

    private static Cell[] Neighbours(Cell cell, Predicate<Cell> canTake) =>
        Array.FindAll(Array.ConvertAll(Sides, side => cell + side), canTake);
}
