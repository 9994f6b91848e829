/*
 * Builds the pop-up once for the level's type and turns its buttons into events. No button changes
 * anything by itself: the subscriber closes the panel, switches the sound or leaves the level, and
 * calls ShowSwitches to bring the two switches up to date.
 */
using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Panels;

/// <summary>The pause pop-up.</summary>
public sealed class PausePanel
{
    private readonly Popup popup;
    private readonly Button soundButton;
    private readonly Button musicButton;

    public PausePanel(Canvas canvas, GameType gameType)
    {
        var texts = canvas.Engine.Texts;
        // On a coin level the pop-up is 50 shorter and the warning about leaving is hidden.
        bool costsALife = gameType != GameType.CoinsTime;
        // The pop-up's own dismissal raises the same event as the resume button, so both ways out
        // need one handler.
        popup = new Popup(canvas, "paused", texts["level_paused"], 430, costsALife ? 470 : 420, () => Resumed?.Invoke());

        // Hung from the top edge, so the offsets below hold for either height.
        var top = popup.Body.AddBox("content").At(Anchor.Top, 0, 0);
        // Sound comes first, as in the castle's settings, from whichever side the language reads.
        var first = -80 * texts.Direction;
        // With a direction of 1, sound stands at -80 and music at 80; with -1 they change places.
        soundButton = AddSwitch("sound", first, () => SoundSwitched?.Invoke());
        musicButton = AddSwitch("music", -first, () => MusicSwitched?.Invoke());
        top.AddButton("resume", texts["level_resume"], Palette.Green, 310, 76, () => Resumed?.Invoke()).At(0, 254);
        top.AddButton("exit", texts["level_exit"], Palette.Red, 250, 58, () => Exited?.Invoke()).At(0, 346);
        top.AddParagraph(texts["level_exit_warning"], Lettering.Caption(17), 350, 50).At(0, 414).IsShown = costsALife;

        Button AddSwitch(string name, float x, Action onClick) =>
            top.AddSoundSwitch(name, texts[$"level_{name}"], onClick).At(x, 110);
    }

    public event Action? Resumed;

    public event Action? SoundSwitched;

    public event Action? MusicSwitched;

    public event Action? Exited;

    public void Open() => popup.Show();

    public void Close() => popup.Hide();

    /// <summary>
    /// Call this before opening and after each switch, as the panel keeps no record of either
    /// setting.
    /// </summary>
    public void ShowSwitches(bool isSoundOn, bool isMusicOn)
    {
        Controls.ShowSwitch(soundButton, isSoundOn);
        Controls.ShowSwitch(musicButton, isMusicOn);
    }
}
