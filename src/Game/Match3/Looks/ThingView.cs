using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Looks;

/// <summary>The picture of one piece or obstacle: it follows the thing about, and squashes, glows and shakes for it.</summary>
public sealed class ThingView
{
    public static readonly Motion Appear =
        new(0.35f, t => Pose.Rest.Scaled(Ease.Overshoot(t) + 0.35f * Ease.Arch(t)).Faded(t * 5));

    private const string IsLanding = "isLanding";
    private const string IsHint = "isHint";
    private const string BellTriggered = "BellTriggered";
    private const string CrowTriggered = "CrowTriggered";
    private const float LandingSeconds = 0.3f;
    private const float TriggerSeconds = 0.1f;

    private static readonly Motion Land = new(0.3f, t =>
        Pose.Rest.Squashed(0.2f * Ease.Ring(t, 1.5f)).Moved(0, 5 * Ease.Ring(t, 1.5f)));

    private static readonly Motion Hint = new(
        1.3f,
        t => Pose.Rest.Scaled(1 + 0.2f * Ease.Arch(Ease.Between(t, 0, 0.6f))).Turned(11 * Ease.Ring(Ease.Between(t, 0, 0.7f), 3)),
        Loops: true);

    // A matched piece swells and trembles, so that the wait before it bursts reads as a build-up.
    private static readonly Motion Strain = new(0.5f, t => Pose.Rest.Scaled(1 + 0.2f * t * t).Turned(7 * t * Ease.Wave(t * 4)));

    private static readonly Motion Vanish = new(0.16f, t => Pose.Rest.Scaled(1.2f * (1 - t * t)));
    private static readonly Motion Rattle =
        new(0.45f, t => Pose.Rest.Turned(13 * Ease.Ring(t, 3)).Scaled(1 + 0.14f * Ease.Arch(t)));

    // The bell hangs from its bow, so its body moves sideways as it turns.
    private static readonly Motion Peal =
        new(0.9f, t => Pose.Rest.Turned(28 * Ease.Ring(t, 3)).Moved(-8 * Ease.Ring(t, 3), 0));

    private static readonly Motion Startle = new(0.6f, t => Pose.Rest
        .Moved(0, -20 * Ease.Arch(Ease.Between(t, 0, 0.7f))).Squashed(-0.2f * Ease.Ring(t, 4)).Turned(14 * Ease.Ring(t, 1)));

    private static readonly Motion Glint = new(1, t => Pose.Rest.Scaled(Ease.Arch(t)).Turned(90 * t));
    private static readonly Motion Throb = Motion.Pulse(0.05f, 1);
    private static readonly Motion Flicker =
        new(0.7f, t => Pose.Rest.Turned(4 * Ease.Wave(t)).Squashed(0.04f * Ease.Wave(2 * t)), Loops: true);

    private static readonly Color Shadow = Color.Hex(0x6d6290);
    private static readonly Color GrassShade = Color.Hex(0xb4b4c0);

    /// <summary>Crystals leave a margin, so that the paper or grass under them shows.</summary>
    private const float CrystalScale = 0.92f;

    private const float FogAlpha = 0.82f;
    private const float BrightestGlow = 0.5f;
    private const float GlowPerFrame = 0.04f;
    private const float BlinkGlow = 0.22f;

    private readonly BoardThing thing;
    private readonly Sprite sprite;
    private readonly Sprite? mount;
    private readonly Sprite? flame;
    private readonly Motion idle;
    private readonly float size;
    private readonly Color light;
    private Sprite? coat;
    private Sprite? glint;
    private bool isStraining;
    private bool isHinted;

    public ThingView(SceneObject parent, BoardThing thing)
    {
        this.thing = thing;

        // A bell's frame and a crow's perch stand still while their owners move.
        if (thing is Tile { IsEverlasting: true })
            mount = parent.AddSprite($"{TileArt.Of(thing.tag)}-mount").At(thing.position);
        sprite = parent.AddSprite(thing is Tile tile ? TileArt.Of(tile) : TileArt.Of(thing.tag)).At(thing.position);
        size = thing is Dot { isPowerUp: false } ? CrystalScale : 1;

        // A green crystal must stand out on green grass, and any crystal's colour must show through fog.
        sprite.Tint = light = thing.tag == Tags.GrassGreen ? GrassShade : Color.White;
        sprite.Alpha = thing.tag == Tags.Fog ? FogAlpha : 1;
        idle = thing is Dot { isPowerUp: true } or { tag: Tags.Fog or Tags.Potion }
            ? Throb.Shifted(Dice.Noise((ulong)(thing.cell.Column * 16 + thing.cell.Row)))
            : Motion.Still;
        if (thing.tag == Tags.Candle)
            flame = sprite.AddSprite(TileArt.Key("candle-flame")).Animated(Flicker);

        var animator = sprite.Animator.Default(idle);
        if (thing is Dot or { tag: Tags.Potion })
        {
            animator.State("idle", idle).State("landing", Land, next: "idle").State("hint", Hint)
                .Parameter(IsLanding, "landing").Parameter(IsHint, "hint");
        }
        else if (thing.tag == Tags.Bell)
        {
            animator.State("pealing", Peal).Parameter(BellTriggered, "pealing");
        }
        else if (thing.tag == Tags.Crow)
        {
            animator.State("startled", Startle).Parameter(CrowTriggered, "startled");
        }
    }

    public void Play(Motion motion) => sprite.Animator.Play(motion);

    /// <param name="depth">From 0, in the light, to 1, well out of the player's attention.</param>
    public void Shade(float depth)
    {
        sprite.Tint = light.Mix(Shadow, depth);
        mount?.Tint = sprite.Tint;
    }

    public void PlayLandingAnimation()
    {
        if (!isStraining)
            sprite.StartRoutine(sprite.Animator.Hold(IsLanding, LandingSeconds));
    }

    /// <summary>The crystal catches the light for a while.</summary>
    public void BlinkCrystal(float seconds)
    {
        glint?.Destroy();
        glint = sprite.AddSprite(TileArt.Key("sparkle")).At(-9, 10).Animated(Glint with { Seconds = seconds });
        glint.DestroyAfter(seconds);
    }

    public void ShowDamage(Tile tile)
    {
        sprite.SetPicture(TileArt.Of(tile));
        flame?.IsShown = tile.IsLitCandle;
        if (tile.IsEverlasting)
            sprite.StartRoutine(sprite.Animator.Hold(tile.tag == Tags.Bell ? BellTriggered : CrowTriggered, TriggerSeconds));
        else
            Play(Rattle);
    }

    /// <param name="ceiling">The height of the top cell of the thing's column, above which nothing may show.</param>
    public void Follow(float ceiling)
    {
        // A new piece squeezes out from under the frame.
        float hidden = Math.Clamp(thing.position.Y - ceiling, 0, Board.CellSize);
        sprite.Position = thing.position - new Vector2(0, hidden / 2);
        sprite.Scale = size * new Vector2(1, 1 - hidden / Board.CellSize);
        if (thing is not Dot dot)
            return;

        sprite.Alpha = dot.hasBurst ? 0 : 1;
        sprite.Highlight = dot.isMatched ? Math.Min(sprite.Highlight + GlowPerFrame, BrightestGlow)
            : glint is { Exists: true } ? BlinkGlow * glint.Pose.Scale.X
            : 0;
        if (dot.isHinted && !isHinted)
            StartHintAnimation();
        else if (!dot.isHinted && isHinted)
            StopHintAnimation();
        if (dot.isMatched != isStraining)
            Play(dot.isMatched ? Strain : idle);
        (isHinted, isStraining) = (dot.isHinted, dot.isMatched);
        ShowCoat(dot.coat);
    }

    public void Leave()
    {
        sprite.Animator.Play(Vanish);
        sprite.DestroyAfter(Vanish.Seconds);
    }

    private void StartHintAnimation() => sprite.Animator.SetBool(IsHint, true);

    private void StopHintAnimation() => sprite.Animator.Reset();

    private void ShowCoat(string? tag)
    {
        if (tag is not null)
        {
            coat ??= sprite.AddSprite(TileArt.Of(tag)).Scaled(1 / size).Animated(Appear);
            return;
        }

        coat?.Destroy();
        coat = null;
    }
}
