using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

/// <summary>A piece or an obstacle. The rules move it by giving it a new cell; it then glides there by itself.</summary>
public abstract class BoardThing(string tag, Cell cell)
{
    private const float RestingDistance = 0.1f;
    private const float LandingHeight = 5;

    /// <summary>Beyond this many cells a drop goes at a steady speed, and no longer faster for being longer.</summary>
    private const float EasingCells = 1.1f;

    public string tag = tag;
    public Cell cell = cell;

    /// <summary>Where it is now, measured from the centre of the board's lowest left cell.</summary>
    public Vector2 position = Board.PositionOf(cell);

    /// <summary>It is falling and has yet to land.</summary>
    public bool isMoving;

    /// <summary>It has left the board for good.</summary>
    public bool isGone;

    private float speed;

    /// <summary>How far it still is from the centre of its cell.</summary>
    public Vector2 Displacement => position - Board.PositionOf(cell);

    /// <summary>Gathers speed, then closes a share of the gap to its cell each frame. True when it lands from a fall.</summary>
    public bool Glide(BoardTuning tuning)
    {
        var gap = Displacement;
        if (Math.Abs(gap.X) <= RestingDistance && Math.Abs(gap.Y) <= RestingDistance)
        {
            speed = 0;
            return false;
        }

        float share = Math.Min(tuning.CrystalsMovementSpeed * Board.CellSize, 1);
        float easedSpeed = gap.Length() * share / Math.Max(Math.Abs(gap.Y) / Board.CellSize / EasingCells, 1);
        speed = Math.Min(speed + tuning.CrystalsAcceleration, easedSpeed);
        position -= Vector2.Normalize(gap) * speed;
        if (!isMoving || Displacement.Y >= LandingHeight)
            return false;

        isMoving = false;
        return true;
    }
}
