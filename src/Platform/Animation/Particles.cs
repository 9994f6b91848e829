/*
 * Draws a burst or a stream without storing any particle. The constructor takes a seed and a start
 * time, and Draw works out each particle again from that seed, its number and Age, so a key must
 * give the same value in every frame. Speed and Stop only change the clock fields that Age and
 * Draw read.
 */
namespace Solvo.Platform.Animation;

/// <summary>
/// A playing particle effect; a burst destroys itself when it is over.
/// Each particle is worked out from its number and the time when it is drawn, so an unseen effect costs nothing.
/// </summary>
public sealed class Particles : SceneObject
{
    private readonly ParticleEffect effect;
    private readonly Picture[] pictures;
    private readonly ulong seed;
    private double ageAtMark;
    private double mark;
    private double stoppedAt = double.PositiveInfinity;

    public Particles(SceneObject parent, ParticleEffect effect)
        : base(parent, "particles")
    {
        this.effect = effect;
        pictures = Array.ConvertAll(effect.Pictures, Engine.Assets.Art.Get);
        seed = Engine.EffectDice.Next();
        mark = Engine.Time;
        if (!effect.Loops)
            DestroyAfter(effect.Life.Max);
    }

    /// <summary>How fast the effect's time runs.</summary>
    public float Speed
    {
        get;
        set
        {
            (ageAtMark, mark) = (Age, Engine.Time);
            // Age is read above at the old speed, or time already past would be rescaled and
            // particles would jump. After 2 seconds at speed 1, a change to 0.5 makes Age 2.5 one
            // second later.
            field = value;
        }
    } = 1;

    internal override Rect? DrawnArea
    {
        get
        {
            var life = effect.Life.Max;
            var flight = Travel(effect.Speed.Max, life) + MathF.Abs(effect.Gravity) * life * life / 2;
            return Rect.Centered(effect.Area).Grown(flight + effect.Size.Max * MathF.Max(1, effect.EndSize));
        }
    }

    private double Age => ageAtMark + (Engine.Time - mark) * Speed;

    /// <summary>No more particles are born; those in flight live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Age);

    internal override void Draw(Painter painter)
    {
        var origin = painter.Placement;
        for (var number = 0; number < effect.Count; number++)
        {
            // Each particle has 16 keys, with offsets 0 to 9 in use; two traits sharing an offset
            // would vary together.
            var key = seed + (ulong)number * 16;
            var life = Within(effect.Life, key);
            var time = effect.Loops ? Age + life * Dice.Noise(key + 1) : Age + Engine.FrameTime / 2;
            // With life 0.5, a head start of 0.2 and Age 1.2, time is 1.4: generation 2, at age
            // 0.4.
            var generation = effect.Loops ? (ulong)(time / life) : 0;
            var age = (float)(time - generation * (double)life);
            // Age - age is the moment of birth, so a stop at 1.0 keeps a particle born at 0.8 but
            // not its successor at 1.3.
            if (age < life && Age - age <= stoppedAt)
                DrawParticle(painter, origin, key + generation * 65536, age, age / life);
        }

        painter.Placement = origin;
    }

    private void DrawParticle(Painter painter, in Placement origin, ulong key, float age, float progress)
    {
        var heading = float.DegreesToRadians(effect.Direction + effect.Spread * (Dice.Noise(key + 2) - 0.5f));
        var (sin, cos) = MathF.SinCos(Dice.Noise(key + 3) * MathF.Tau);
        // The square root spreads births evenly over the oval; without it they would crowd the
        // centre.
        var position = new Vector2(cos, sin) * effect.Area / 2 * MathF.Sqrt(Dice.Noise(key + 4))
            + new Vector2(MathF.Sin(heading), -MathF.Cos(heading)) * Travel(Within(effect.Speed, key + 5), age)
            + new Vector2(0, effect.Gravity * age * age / 2);

        var picture = pictures[(int)(Dice.Noise(key + 6) * pictures.Length)];
        var side = MathF.Max(picture.Bounds.Width, picture.Bounds.Height);
        var size = Within(effect.Size, key + 7) * float.Lerp(1, effect.EndSize, progress);
        // The added 1 tilts a particle at birth by one second's worth of its turn.
        var turn = effect.Spin * (2 * Dice.Noise(key + 8) - 1) * (age + 1);
        var alpha = (1 - Ease.Between(progress, 0.6f, 1)) * (effect.Loops ? Ease.Between(progress, 0, 0.2f) : 1);
        var tint = effect.Tints[(int)(Dice.Noise(key + 9) * effect.Tints.Count)];

        // The picture is centred on zero first, so that it scales and turns about its middle
        // before it is moved.
        painter.Placement = origin with
        {
            Matrix = Matrix3x2.CreateTranslation(-picture.Bounds.Center) * Matrix3x2.CreateScale(size / side)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(position) * origin.Matrix,
            RestScale = origin.RestScale * effect.Size.Max / side,
            IsPosed = true,
            Alpha = origin.Alpha * alpha,
            Tint = origin.Tint * tint,
        };
        painter.Draw(picture);
    }

    /// <summary>
    /// Sums a speed that decays exponentially: 100 at Drag 2 covers about 43 units in a second and
    /// never passes 50.
    /// </summary>
    private float Travel(float speed, float seconds) =>
        effect.Drag > 0 ? speed * (1 - MathF.Exp(-effect.Drag * seconds)) / effect.Drag : speed * seconds;

    private static float Within((float Min, float Max) range, ulong key) => float.Lerp(range.Min, range.Max, Dice.Noise(key));
}
