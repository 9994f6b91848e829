namespace Solvo.Game.Castle.Creatures;

/// <summary>
/// Brings any jointed figure to life. Each way of moving has a weight that fades in and out, and every joint adds up what the
/// weights ask of it, so that one movement flows into the next and a figure can doze, carry and walk at once.
/// </summary>
/// <remarks>Figures are drawn facing left, so a positive turn lifts the front arm and tips the head back.</remarks>
public sealed class Puppet : Component
{
    private const float FadePerFrame = 0.2f;
    private const float TurnPerFrame = 0.45f;
    private const float StrokeSeconds = 0.68f;
    private const float MomentOfImpact = 0.72f;
    private const float BlinkSeconds = 0.13f;
    private const float GreetingSeconds = 1.3f;

    private readonly Figure figure;
    private readonly Sprite? shadow, tail, wingBack, wingFront, armBack, arm, legBack, legFront, body, head, eyes, eyesShut;

    // No two puppets breathe, blink or wave in step.
    private readonly float ownTime;
    private readonly float blinkEvery;
    private readonly float greetEvery;

    private float walk, work, dangle, ride, carry, doze, lift;
    private float stride;
    private float stroke;
    private float facing = 1;
    private Vector2 lastPosition;

    public Puppet(SceneObject host, string picture)
        : base(host)
    {
        var floor = host.AddChild("floor");
        figure = host.AddFigure(picture);
        shadow = figure.Part("shadow");
        shadow?.MoveInto(floor);
        (tail, wingBack, wingFront) = (figure.Part("tail"), figure.Part("wing-back"), figure.Part("wing-front"));
        (armBack, arm) = (figure.Part("arm-back"), figure.Part("arm"));
        (legBack, legFront) = (figure.Part("leg-back"), figure.Part("leg-front"));
        (body, head, eyes, eyesShut) = (figure.Part("body"), figure.Part("head"), figure.Part("eyes"), figure.Part("eyes-shut"));

        var dice = Engine.EffectDice;
        (ownTime, blinkEvery, greetEvery) = (dice.Range(0f, 60), dice.Range(2.6f, 4.4f), dice.Range(9f, 16));
    }

    /// <summary>The tool has come down on the work.</summary>
    public event Action? Struck;

    public Act Act { get; set; }

    public bool FacesRight { get; set; }

    public bool IsCarrying { get; set; }

    public bool IsAsleep { get; set; }

    /// <summary>It beats its wings and floats instead of stepping.</summary>
    public bool Flies { get; init; }

    /// <summary>How far below its feet its shadow lies.</summary>
    public float Altitude { get; set; }

    public float Height => -figure.Bounds.Y;

    /// <summary>Units a second, as measured over the last frame.</summary>
    public float Speed { get; private set; }

    /// <summary>The pose of something balanced on its head.</summary>
    public Pose Load { get; private set; } = Pose.Rest;

    public SceneObject? Part(string name) => figure.Part(name);

    protected override void Start() => (lastPosition, facing) = (Host.WorldPosition, FacesRight ? -1 : 1);

    protected override void LateUpdate()
    {
        FollowOrders();
        var time = (float)(Engine.Time % 3600) + ownTime;
        var leisure = 1 - Math.Min(1, walk + work + doze + carry);
        var greeting = leisure * Ease.Arch(Ease.Between(time % greetEvery, 0, GreetingSeconds));
        PoseTrunk(time, greeting);
        PoseLimbs(time, greeting);
    }

    /// <summary>The arm through one stroke: slowly up to 1, then sharply down to -1 at the impact, and back.</summary>
    private float Swing => stroke switch
    {
        < 0.55f => Ease.Out(stroke / 0.55f),
        < MomentOfImpact => 1 - 2 * Ease.In(Ease.Between(stroke, 0.55f, MomentOfImpact)),
        _ => Ease.InOut(Ease.Between(stroke, MomentOfImpact, 1)) - 1,
    };

    private void FollowOrders()
    {
        var position = Host.WorldPosition;
        Speed = Vector2.Distance(position, lastPosition) / Engine.FrameTime;
        lastPosition = position;

        Fade(ref walk, Act == Act.Stand && Speed > 4);
        Fade(ref work, Act == Act.Work);
        Fade(ref dangle, Act == Act.Dangle);
        Fade(ref ride, Act == Act.Ride);
        Fade(ref carry, IsCarrying);
        Fade(ref doze, IsAsleep);
        lift = float.Lerp(lift, Altitude, FadePerFrame);
        facing = Math.Clamp(facing + (FacesRight ? -TurnPerFrame : TurnPerFrame), -1, 1);
        stride = (stride + Math.Clamp(1.1f + Speed / 45, 0, 3.4f) * Engine.FrameTime) % 1;

        var before = stroke;
        stroke = work > 0 ? (stroke + Engine.FrameTime / StrokeSeconds) % 1 : 0;
        if (Act == Act.Work && before < MomentOfImpact && stroke >= MomentOfImpact)
            Struck?.Invoke();
    }

    private void PoseTrunk(float time, float greeting)
    {
        var breath = Ease.Wave(time / 2.4f);
        var step = Ease.Wave(stride);
        var stepping = Flies || legFront is null ? 0 : walk;
        var rise = 3.2f * MathF.Abs(step) * stepping + (Flies ? 2.5f * Ease.Wave(time / 1.5f) : 0) + 16 * dangle
            + 1.5f * breath * ride + 4 * greeting * MathF.Abs(Ease.Wave(time * 1.5f));
        var lean = 2.5f * step * walk - (Flies ? 7 : 3) * walk + 7 * Swing * work + 7 * Ease.Wave(time * 1.3f) * dangle
            - MathF.Min(8, Speed / 25) * ride - 4 * doze;
        var squash = 0.014f * breath * (1 + 2 * doze) - 0.05f * Swing * work - 0.06f * dangle + 0.04f * (carry + doze);

        Host.Pose = Pose.Rest.Scaled(facing, 1);
        figure.Pose = Pose.Rest.Moved(0, -rise).Turned(lean).Squashed(squash);
        shadow?.Pose = Pose.Rest.Moved(0, lift).Scaled(MathF.Max(0.5f, 1 - (lift + rise) / 70)).Faded(1 - ride);
        Load = Pose.Rest.Moved(facing * Height * float.DegreesToRadians(lean), Height * squash - rise).Turned(-2 * facing * lean);

        var nod = Pose.Rest.Moved(0, 0.5f * Ease.Wave(time / 2.4f - 0.15f) + 1.5f * doze)
            .Turned(2.2f * Ease.Wave(time / 5.3f) - 2 * step * walk + 4 * Swing * work + 6 * greeting + (3 * breath - 11) * doze);
        var isShut = eyesShut is not null
            && (IsAsleep || time % blinkEvery < BlinkSeconds || greeting > 0.75f || (work > 0.5f && Swing < -0.75f));
        head?.Pose = nod;
        eyes?.Pose = nod;
        eyesShut?.Pose = nod;
        eyes?.IsShown = !isShut;
        eyesShut?.IsShown = isShut;
    }

    private void PoseLimbs(float time, float greeting)
    {
        var sway = Ease.Wave(time / 2.4f - 0.2f);
        var step = Ease.Wave(stride) * walk;
        var kick = Ease.Wave(time * 3) * dangle;
        var legs = (Flies ? 8 * Ease.Wave(time / 1.5f - 0.2f) : 24 * step) + 26 * kick;
        var beat = Flies ? 16 * Ease.Wave(time * 2.6f) * (1 - 0.6f * doze) : 3 * sway;

        Turn(legFront, legs);
        Turn(legBack, -legs);
        Turn(arm, 3 * sway - 9 * step + (26 * Swing - 8) * work + 14 * (carry + greeting) + 10 * kick - 20 * doze);
        Turn(armBack, -3 * sway + 16 * step - 14 * Swing * work - 65 * carry - 45 * dangle - 25 * ride * (1 - doze)
            - greeting * (70 + 22 * Ease.Wave(time * 3)));
        Turn(tail, 4 * Ease.Wave(time / 1.7f) + 5 * step + 8 * kick - 6 * ride);
        Turn(wingBack, beat);
        Turn(wingFront, beat * 1.2f);
        body?.Pose = Pose.Rest.Scaled(1 + 0.012f * sway, 1);
    }

    private static void Turn(Sprite? limb, float degrees) => limb?.Pose = Pose.Rest.Turned(degrees);

    private static void Fade(ref float weight, bool isOn) =>
        weight = Math.Clamp(weight + (isOn ? FadePerFrame : -FadePerFrame), 0, 1);
}
