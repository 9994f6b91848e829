/*
 * Builds the hub's counters on two layers: lives, coins and gems over the panels, castle score and
 * keys under them. HubCounters writes the numbers, while the key methods here move only the box
 * around the key counter.
 */
namespace Solvo.Game.Hub.Counters;

/// <summary>Lives, coins and gems along the top edge, with the castle score and the keys below them.</summary>
public sealed class CounterBar
{
    private const string Hide = "hide";

    public readonly CounterView livesPanel;
    public readonly CounterView coinsPanel;
    public readonly CounterView gemsPanel;
    public readonly CounterView manaPanel;
    public readonly CounterView keyPanel;
    public readonly Label livesTimerText;

    public CounterBar(Widget overPanels, Widget underPanels, GameStartManager hub)
    {
        var panelTop = overPanels.AddRow(176).At(Anchor.Top, 0, 38);
        livesPanel = new CounterView(panelTop, "lives", "ui/heart", 168, () => hub.Lives.LivesButton());
        coinsPanel = new CounterView(panelTop, "coins", "ui/coin", 168, hub.CoinsButton);
        gemsPanel = new CounterView(panelTop, "gems", "ui/gem", 168, hub.CoinsButton);
        // The lives count moves on to the heart, which frees the wide label for the timer.
        livesTimerText = livesPanel.WriteNumberOnIcon();
        manaPanel = new CounterView(underPanels, "mana", "ui/mana", 112).At(Anchor.TopLeft, 66, 92);
        keyPanel = new CounterView(underPanels.AddBox("keys").At(Anchor.TopLeft, 66, 142), "keys", "ui/key", 112);
        overPanels.Engine.Clearance.KeepBelow(livesPanel);
        manaPanel.KeptClear();
        keyPanel.KeptClear();
        KeySlide.Hidden().Animated(Motion.SlideIn(-130, 0));
        // Raising the Hide flag leads to "leave", which carries the box up to 140 to the left in
        // half a second.
        KeySlide.Animator.State("leave", new Motion(0.5f, t => Pose.Rest.Moved(-140 * Ease.In(t), 0))).Parameter(Hide, "leave");
    }

    private SceneObject KeySlide => keyPanel.Parent!;

    public void ShowKeys()
    {
        KeySlide.Show();
        // SlideKeysOut leaves the Hide flag raised and nothing else here lowers it, so each new
        // showing starts from a reset animator.
        KeySlide.Animator.Reset();
    }

    public void SlideKeysOut() => KeySlide.Animator.SetBool(Hide, true);

    public void HideKeys() => KeySlide.Hide();
}
