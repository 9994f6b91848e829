namespace Solvo.Platform.Animation;

/// <summary>The recipe of a burst or a stream of particles. Directions are as seen on the screen.</summary>
public sealed record ParticleEffect(params string[] Pictures)
{
    /// <summary>How many fly at once.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Each particle is born again when it dies, until the effect is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    /// <summary>Units a second at birth.</summary>
    public (float Min, float Max) Speed { get; init; } = (60, 140);

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the birth speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The picture's longer side at birth, in units.</summary>
    public (float Min, float Max) Size { get; init; } = (8, 14);

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndSize { get; init; } = 0.3f;

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Particles are born anywhere in an oval of this size.</summary>
    public Vector2 Area { get; init; }

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
}
