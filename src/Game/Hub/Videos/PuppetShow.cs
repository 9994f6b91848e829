/*
 * Plays a short staged animation in place of a real video and reports whether it was watched
 * through. Show builds a full layer over the given one, then starts the progress bar and Perform
 * on it as separate routines. The cross ends the show with false, the end of Perform with true;
 * both go through End, which destroys the layer before it calls onEnd.
 */
namespace Solvo.Game.Hub.Videos;

/// <summary>The desktop's video: three eggs hop together and a creature hatches, twice over.</summary>
public sealed class PuppetShow(Widget layer) : IRewardedVideo
{
    private const int Acts = 2;
    private const float GatherSeconds = 1.5f;
    private const float BowSeconds = 1.5f;
    private const float FloorY = 90;

    /// <summary>
    /// Each name must have an egg picture, a "_04" creature picture and a "name_..._04" text, since
    /// Perform builds all three keys from it.
    /// </summary>
    private static readonly string[] Cast = ["Dragon01", "Griffin", "Elf", "Jinn", "Naiad", "Pirate", "Sylph", "Centaur01"];

    private static readonly ParticleEffect Burst = new("effects/spark", "effects/puff")
    {
        Count = 30,
        Speed = (160, 420),
        Drag = 3,
        Life = (0.6f, 1.1f),
        Size = (20, 44),
        Tints = [Palette.Gold, Palette.Sunlight, Palette.Pink],
    };

    public void Show(Action<bool> onEnd)
    {
        var theatre = layer.AddLayer("show");
        theatre.AddBlocker(Palette.Ink);
        theatre.AddBackground("match3/background");
        theatre.AddImage("start/logo", 320, 150).At(Anchor.Top, 0, 190).Animated(Motion.Bob());
        theatre.AddRoundButton("close", "ui/cross", Palette.Red, 48, () => End(false)).At(Anchor.TopRight, -40, 42);
        var footer = theatre.AddBox("footer").At(Anchor.Bottom, 0, -110);
        footer.AddLabel(layer.Engine.Texts["video_keep_watching"], Lettering.Outlined(24), 480).At(0, -40);
        var progress = footer.AddBar(Palette.Gold, 400, 26, Vector2.Zero);
        // The bar does not follow Perform; both only share these constants, here 2 * (1.5 + 1.5) =
        // 6 seconds. A wait added to Perform must be counted here too.
        theatre.StartRoutine(Tween.Over(Acts * (GatherSeconds + BowSeconds), t => progress.Value = t));
        theatre.StartRoutine(Perform(theatre.AddBox("stage"), () => End(true)));

        void End(bool isWatched)
        {
            theatre.Destroy();
            onEnd(isWatched);
        }
    }

    private IEnumerator<Wait> Perform(Widget stage, Action onFinished)
    {
        var first = layer.Engine.EffectDice.Range(0, Cast.Length);
        for (var act = 0; act < Acts; act++)
        {
            // The remainder wraps past the end: from 7, the acts show "Centaur01" and then
            // "Dragon01".
            var family = Cast[(first + act) % Cast.Length];
            stage.DestroyChildren();
            Image[] eggs =
                [.. Enumerable.Range(0, 3).Select(_ => stage.AddImage($"items/{family}_Egg_01", 120).Animated(Motion.PopIn))];
            yield return Wait.For(Tween.Over(GatherSeconds, t =>
            {
                // The outer eggs start 180 units either side, stand at 135 when t is 0.5 and meet
                // at 0; i / 6f keeps the hops out of step.
                for (var i = 0; i < eggs.Length; i++)
                    eggs[i].At((i - 1) * 180 * (1 - t * t), FloorY - 60 * MathF.Abs(Ease.Wave(t * 2 + i / 6f)))
                        .Turned(10 * Ease.Wave(t * 2));
            }));

            stage.DestroyChildren();
            stage.AddImage("hub/rays", 480).At(0, 20).Animated(Motion.Spin(8));
            stage.AddBox("star").Animated(Motion.PopIn).AddImage($"creatures/{family}_04", 290).At(0, 10)
                .Animated(Motion.Bob(10, 0.75f));
            stage.AddLabel(layer.Engine.Texts[$"name_{family}_04"], Lettering.Outlined(36), 480).At(0, 200)
                .Animated(Motion.PopIn);
            stage.AddParticles(Burst).At(0, FloorY - 40);
            stage.Engine.Stage.Find<Sounds.UISoundManager>().CreatureAppear();
            yield return Wait.Seconds(BowSeconds);
        }
        onFinished();
    }
}
