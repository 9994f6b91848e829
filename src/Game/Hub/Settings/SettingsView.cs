/*
 * Builds the settings button, the popup and its controls once, in the constructor, and afterwards
 * only redraws the two switches. Clicks go straight to SettingsManager, which reads the typed code
 * back from bonusCodeText. With Persian texts the bonus box and the privacy link are still built
 * but hidden, so the fields are set in every language.
 */
namespace Solvo.Game.Hub.Settings;

/// <summary>The settings' button and panel. In Persian it has no bonus codes and no privacy button.</summary>
public sealed class SettingsView
{
    private const float BonusHeight = 130;

    public readonly Popup settingsPanel;
    public readonly TextField bonusCodeText;

    private readonly Button soundButton;
    private readonly Button musicButton;

    public SettingsView(MainScreen screen, SettingsManager manager)
    {
        var texts = screen.mainUI.Engine.Texts;
        var hasExtras = !texts.IsPersian;
        screen.AddToolButton("settings", "ui/settings", manager.SettingsButton);
        // The popup is 560 high with the bonus box and 430 without it.
        settingsPanel =
            screen.AddPopup("settings-panel", texts["settings_title"], 470, 430 + (hasExtras ? BonusHeight : 0), Palette.Indigo);
        var body = settingsPanel.Body;
        // The text direction sets the sides: with a Direction of 1 the sound switch sits at -80
        // and the music switch at 80, and with -1 they change places.
        var first = -80 * texts.Direction;
        soundButton = body.AddSoundSwitch("sound", texts["level_sound"], manager.SoundButton).At(Anchor.Top, first, 112);
        musicButton = body.AddSoundSwitch("music", texts["level_music"], manager.MusicButton).At(Anchor.Top, -first, 112);

        var links = body.AddGrid(2, 208, 68).At(Anchor.Top, 0, 282);
        links.IsMirrored = texts.IsPersian;
        AddLink("facebook", "settings_facebook", Palette.Blue);
        AddLink("instagram", "settings_instagram", Palette.Pink);
        AddLink("terms", "start_terms", Palette.Indigo);
        AddLink("privacy", "start_privacy", Palette.Indigo).IsShown = hasExtras;

        var bonusPanel = body.AddBox("bonus").At(Anchor.Top, 0, 442);
        bonusPanel.IsShown = hasExtras;
        bonusPanel.AddLabel(texts["settings_code"], Lettering.Heading(24), 400).At(0, -56);
        var well = bonusPanel.AddWell(284, 56).At(-62, 0);
        bonusCodeText = new TextField(well, texts["settings_code_hint"], Lettering.Heading(24)).Sized(264, 50);
        // Submitting the field and pressing the redeem button run the same handler.
        bonusCodeText.Submitted += manager.BonusCodeButton;
        bonusPanel.AddButton("redeem", texts["OK"], Palette.Green, 108, 56, manager.BonusCodeButton).At(150, 0);

        var version = typeof(SettingsView).Assembly.GetName().Version!.ToString(3);
        new Button(body, "version", manager.VersionTapped).Sized(150, 30).At(Anchor.Bottom, 0, -44)
            .AddLabel($"Solvo {version}", Lettering.Caption(17), 150);

        // The link's name serves both as the button's name and as the value handed to LinkButton.
        // The function reads links and texts, so both must be assigned before its first call.
        Button AddLink(string link, string term, Color color) =>
            links.AddButton(link, texts[term], color, 196, 52, () => manager.LinkButton(link));
    }

    public void ShowSwitches(bool isSoundOn, bool isMusicOn)
    {
        Controls.ShowSwitch(soundButton, isSoundOn);
        Controls.ShowSwitch(musicButton, isMusicOn);
    }

}
