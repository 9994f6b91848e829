namespace Solvo.Game.Hub.Counters;

/// <summary>Swarms of icons that fly to a counter. They only show what the caller has already put into the save.</summary>
public sealed class CurrencyFlights(SceneObject host, MainScreen screen) : CastleComponent(host)
{
    private const int MostIcons = 15;
    private const float SecondsToCount = 2.1f;
    private const float SpreadOnScreen = 70;
    private const float SpreadInWorld = 30;
    private const float IconSize = 36;

    // Screen heights a frame, chosen so that the swarm lands as the count begins.
    private const float FirstSpeed = 1 / 150f;
    private const float FinalSpeed = 1 / 32f;

    private static readonly Motion Tumble =
        new(0.7f, t => Pose.Rest.Turned(14 * Ease.Wave(t)).Scaled(1 + 0.1f * Ease.Arch(t)), true);

    /// <param name="from">A point of the screen if <paramref name="isUi"/>, else of the castle.</param>
    public void Launch(Counter counter, Vector2 from, int amount, bool isUi) =>
        StartRoutine(ShowCurrencyAnimation(from, amount, counter, isUi));

    private IEnumerator<Wait> ShowCurrencyAnimation(Vector2 from, int amount, Counter counter, bool isUi)
    {
        if (from == Vector2.Zero)
            from = isUi ? Engine.Screen.Size / 2 : BoardCastle.Camera.Position;
        var (spread, dice) = (isUi ? SpreadOnScreen : SpreadInWorld, Engine.EffectDice);
        for (var i = 0; i < Math.Clamp(amount, 1, MostIcons); i++)
        {
            var scatter = i == 0 ? Vector2.Zero : new Vector2(dice.Range(-spread, spread), dice.Range(-spread, spread));
            StartRoutine(FlyingCurrencyAnimation(from, from + scatter, counter.View, isUi));
        }
        while (Hub.panelCurrentlyOpen is not null)
            yield return Wait.Frame;
        yield return Wait.Seconds(SecondsToCount);
        counter.Refresh();
        yield return Wait.Seconds(0.2f);
        counter.ShowAdded(amount);
    }

    private IEnumerator<Wait> FlyingCurrencyAnimation(Vector2 from, Vector2 firstMove, CounterView panel, bool isUi)
    {
        while (Hub.panelCurrentlyOpen is not null)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.2f);
        if (!isUi)
            (from, firstMove) = (BoardCastle.Camera.WorldToScreen(from), BoardCastle.Camera.WorldToScreen(firstMove));

        var icon = screen.flightLayer.AddImage(panel.Picture, IconSize).Animated(Tumble.Shifted(Engine.EffectDice.Range(0f, 1f)));
        icon.Animator.Play(Motion.PopIn);
        if (!isUi)
            StartRoutine(KeepUnderPanels(icon));
        yield return Wait.For(Fly(icon, from, firstMove, FirstSpeed, Ease.Out));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Fly(icon, firstMove, panel.Target, FinalSpeed, static t => t * t));
        icon.Destroy();
        panel.ClickAnimation();
        Sounds.ManaCollected();
    }

    // What comes from the castle belongs to the castle, so a panel that opens on its way covers it, as it covers the
    // castle score that it flies to. Without a panel it flies over everything, as the rest do.
    private IEnumerator<Wait> KeepUnderPanels(Image icon)
    {
        while (icon.Exists)
        {
            var layer = screen.IsPanelShown ? screen.castleFlightLayer : screen.flightLayer;
            if (icon.Parent != layer)
                icon.MoveInto(layer);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Fly(Image icon, Vector2 from, Vector2 to, float speed, Func<float, float> ease)
    {
        // From far outside the view it takes no longer than across the screen.
        var screens = MathF.Min(1, Vector2.Distance(from, to) / Engine.Screen.Size.Y);
        return Tween.Over(screens / speed * Engine.FrameTime, t => icon.ScreenPosition = Vector2.Lerp(from, to, ease(t)));
    }
}
