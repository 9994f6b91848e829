using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

/// <summary>An obstacle or a potion, with the hits that it can still take.</summary>
public sealed class Tile(TileKind kind, Cell cell) : BoardThing(kind.Tag, cell)
{
    /// <summary>One burst of clearing costs an obstacle one point at most, however many pieces touch it.</summary>
    public const int DamageLockFrames = Engine.FramesPerSecond * 6 / 10;

    public readonly TileKind kind = kind;
    public int hitPoints = kind.HitPoints;

    private long lockedUntil;

    /// <summary>Bells and crows are never cleared: each hit on them counts for the goals instead.</summary>
    public bool IsEverlasting => tag is Tags.Bell or Tags.Crow;

    public bool IsLitCandle => tag == Tags.Candle && hitPoints >= kind.HitPoints;

    /// <summary>It would shrug off a hit in this frame, having taken one a moment ago.</summary>
    public bool IsShieldedAt(long frame) => frame < lockedUntil;

    public void TakeDamege(int newDamage, long frame)
    {
        if (IsEverlasting || frame < lockedUntil)
            return;

        hitPoints -= newDamage;
        lockedUntil = frame + DamageLockFrames;
    }
}
