using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Looks;

/// <summary>How an item looks and moves. This file is its body; the other has the signs that float over it.</summary>
public sealed partial class ItemView
{
    private const string RightSuffix = "_R";
    private const string IdleState = "itemCastle_idle";
    private const string ClickState = "itemCastle_click";
    private const string IsClicked = "isClicked";
    private const string IsHighlighted = "isHighlighted";
    private const string IsShaking = "isShaking";
    private const float LiftHeight = 34;
    private const float LiftScale = 0.14f;

    /// <summary>How much of a held item shows while it hangs over the group it would join, so that the group shows through.</summary>
    private const float OverGroupAlpha = 0.55f;
    private const float LongestStray = 34;
    private const float LeanDistance = 7;
    private const float LeanDegrees = 9;
    private const float BeatsPerSecond = 1.9f;

    private static readonly Motion Popping = new(0.5f, t => Pose.Rest
        .Scaled(Ease.Overshoot(Ease.Between(t, 0, 0.4f)) + 0.22f * Ease.Arch(Ease.Between(t, 0.1f, 0.75f)))
        .Squashed(0.14f * Ease.Ring(Ease.Between(t, 0.45f, 1), 1)));

    private static readonly Motion Leaping = new(0.7f, t => Pose.Rest
        .Scaled(0.3f + 0.7f * Ease.Overshoot(Ease.Between(t, 0, 0.4f)))
        .Moved(0, -38 * Ease.Arch(Ease.Between(t, 0, 0.6f)))
        .Squashed(0.18f * Ease.Ring(Ease.Between(t, 0.6f, 1), 1)));

    private static readonly Motion Hopping = new(0.45f, t => Pose.Rest
        .Moved(0, -16 * Ease.Arch(Ease.Between(t, 0, 0.5f)))
        .Squashed(0.14f * Ease.Ring(Ease.Between(t, 0.5f, 1), 1)));

    private static readonly Motion Wiggling = new(0.6f, t => Pose.Rest.Turned(11 * Ease.Ring(t, 3)));

    private readonly SceneObject host;
    private readonly string leftKey;
    private readonly SceneObject feet;
    private readonly SceneObject body;
    private readonly Sprite sprite;
    private readonly Collider collider;
    private (int X, int Y) size;
    private Sprite? selectionMark;
    private Sprite? matchMark;
    private Sprite? shadow;
    private Vector2? hand;
    private Vector2 leaning;
    private Vector2 stray;
    private float lastX;
    private float lift;
    private float shine;
    private float clearness;
    private bool isRestless;

    public ItemView(SceneObject host, string picture, bool isGrey)
    {
        (this.host, leftKey) = (host, picture);
        host.Reach = 230;

        // The feet stand in the middle of the footprint, so that a long item squashes and tilts about its centre.
        feet = host.AddChild("feet");
        body = feet.AddChild("body");
        sprite = body.AddSprite(picture);
        sprite.Grey = isGrey ? 1 : 0;
        collider = new Collider(host, ColliderShape.Oval, default);
    }

    public bool HasTwoFacings => Art.Has(leftKey + RightSuffix);

    /// <summary>The selection's frame lies under it.</summary>
    public bool IsMarked
    {
        get;
        set
        {
            field = value;
            selectionMark?.Destroy();
            selectionMark = value ? AddMark(Art.SelectionMark(size.X, size.Y)).Animated(Motion.Pulse(0.05f, 0.9f)) : null;
        }
    }

    /// <summary>The point of the world where a hand would take hold of it.</summary>
    public Vector2 Grip => collider.WorldArea.Center;

    public float GripHeight => Grip.Y - host.Position.Y;

    /// <summary>Its picture, if that is inked at this point of the world.</summary>
    public Sprite? InkAt(Vector2 point) => sprite.HasInkAt(point) ? sprite : null;

    /// <summary>Made on first use: most items are never touched, and need none.</summary>
    public Animator Animator => field ??= body.Animator
        .State(IdleState, Motion.Still).State(ClickState, Motion.Squash, next: IdleState).State("shake", Wiggling, IdleState)
        .Parameter(IsClicked, ClickState).Parameter(IsShaking, "shake").Parameter(IsHighlighted, whenSet: null);

    private ArtLibrary Art => host.Engine.Assets.Art;

    public void Face(bool isLeft, int sizeX, int sizeY)
    {
        size = (sizeX, sizeY);
        sprite.SetPicture(!isLeft && HasTwoFacings ? leftKey + RightSuffix : leftKey);
        feet.Position = (TileGeometry.ColumnStep * (sizeX - 1) + TileGeometry.RowStep * (sizeY - 1)) / 2;
        sprite.Position = -feet.Position;
        var drawn = sprite.Picture.Bounds;
        collider.Area = drawn with { Y = -drawn.Max.Y };
        selectionMark?.Picture = Art.SelectionMark(sizeX, sizeY);
        matchMark?.Picture = Art.MatchMark(sizeX, sizeY);
    }

    public void ClickAnimation() => host.StartRoutine(Animator.Hold(IsClicked, 0.15f));

    public void Squash() => Animator.Play(Motion.Squash);

    public void Refuse() => Animator.Play(Motion.Shake);

    public void Hop() => Animator.Play(Hopping);

    /// <summary>Someone inside an egg or a cage stirs, unless the item is busy moving.</summary>
    public void Shake()
    {
        if (!isRestless && !Animator.IsPlaying)
            host.StartRoutine(Animator.Hold(IsShaking, 0.1f));
    }

    /// <param name="hops">It has a way to go to its tile.</param>
    public void PopOut(bool hops)
    {
        Animator.Play(hops ? Leaping : Popping);
        host.StartRoutine(Tween.Over(0.2f, t => body.Highlight = Ease.In(1 - t)));
    }

    /// <summary>Hangs in the air by the hand, while its shadow and frame stay on the tile where it would land.</summary>
    public void Carry(Vector2 pointer)
    {
        if (hand is null)
            lastX = body.WorldPosition.X;
        (hand, isRestless) = (pointer, true);
        shadow ??= AddMark(Art.CarriedShadow(size.X, size.Y));
        body.Order = SortingOrders.Carried;
    }

    /// <summary>Whether it is held over a group that it would join, which it then lets show through it.</summary>
    public bool IsOverGroup { get; set; }

    public void Lower()
    {
        if (hand is not null)
            Animator.Play(Motion.Squash.Delayed(0.06f));
        hand = null;
    }

    /// <summary>Glows, and strains towards the tile where the merge would happen.</summary>
    public void RiseandShine(Vector2 towards)
    {
        (leaning, isRestless) = (towards == Vector2.Zero ? towards : Vector2.Normalize(towards), true);
        Animator.SetBool(IsHighlighted, true);
        matchMark ??= AddMark(Art.MatchMark(size.X, size.Y));
        selectionMark?.BringToFront();
        shadow?.BringToFront();
    }

    public void StopRiseandShine() => Animator.SetBool(IsHighlighted, false);

    public IEnumerator<Wait> RegainColor()
    {
        yield return Wait.For(Tween.Over(0.5f, t => (sprite.Grey, body.Highlight) = (1 - t, 0.6f * Ease.Arch(t))));
        Hop();
    }

    /// <summary>A copy of the picture just as it stands, to play the item's last moment after the item itself has gone.</summary>
    public SceneObject LeaveGhost(SceneObject parent)
    {
        var ghost = parent.AddChild("ghost").At(body.WorldPosition);
        ghost.AddSprite(sprite.Picture).At(sprite.Position).Grey = sprite.Grey;
        return ghost.Sorted(body.Order ?? host.Order ?? 0);
    }

    /// <summary>Eases the lift and the lean along. An item at rest costs nothing.</summary>
    public void Step()
    {
        if (!isRestless)
            return;

        var isHighlighted = Animator.GetBool(IsHighlighted);
        lift = Towards(lift, hand is null ? 0 : 1, hand is null ? 0.4f : 0.3f);
        shine = Towards(shine, isHighlighted ? 1 : 0, 0.25f);
        clearness = Towards(clearness, hand is not null && IsOverGroup ? 1 : 0, 0.2f);

        // Every item reads the same clock, so a whole group beats as one.
        var beat = 0.5f + 0.5f * Ease.Wave((float)(host.Engine.Time * BeatsPerSecond % 1));
        var lean = leaning * shine * (0.45f + 0.55f * beat);
        stray = hand is { } pointer ? Limited(pointer - host.Position) : stray * 0.5f;
        body.Position = stray * lift + lean * LeanDistance + new Vector2(0, LiftHeight * lift + 3 * shine * beat);

        var swing = Math.Clamp((body.WorldPosition.X - lastX) * 0.9f, -14, 14) * lift;
        lastX = body.WorldPosition.X;
        sprite.Highlight = 0.2f * shine * beat;
        sprite.Pose = Pose.Rest.Scaled(1 + LiftScale * lift).Faded(float.Lerp(1, OverGroupAlpha, clearness));
        body.Rotation = float.Lerp(body.Rotation, lean.X * LeanDegrees + swing, 0.5f);
        shadow?.Alpha = lift;
        matchMark?.Alpha = shine;
        if (lift == 0 && hand is null)
            body.Order = null;
        if (lift == 0 && shine == 0 && clearness == 0 && hand is null && !isHighlighted)
            ComeToRest();
    }

    private void ComeToRest()
    {
        shadow?.Destroy();
        matchMark?.Destroy();
        (shadow, matchMark, isRestless, body.Rotation) = (null, null, false, 0);
    }

    private Sprite AddMark(Picture picture) => feet.AddSprite(picture).Sorted(SortingOrders.OnFloor);

    private static float Towards(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);

    private static Vector2 Limited(Vector2 away) => away * MathF.Min(1, LongestStray / MathF.Max(away.Length(), 1));
}
