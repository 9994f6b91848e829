/*
 * Answers the settings panel's buttons, which SettingsView wires to the public methods here. A
 * switch is written to Preferences first and both switches are then redrawn from what is stored
 * there. Typed bonus codes are checked against the content and the save before the hub gives the
 * rewards.
 */
using Solvo.Game.Data;

namespace Solvo.Game.Hub.Settings;

/// <summary>The switches for sound and music, the game's pages, and bonus codes.</summary>
public sealed class SettingsManager : CastleComponent
{
    private const int TapsForDeveloper = 5;

    private readonly SettingsView view;
    private int versionTaps;

    public SettingsManager(SceneObject host, MainScreen screen)
        : base(host) => view = new SettingsView(screen, this);

    public void SettingsButton()
    {
        Sounds.ButtonSoundPlay();
        // Taps count only within one opening of the panel.
        versionTaps = 0;
        ShowSwitches();
        view.settingsPanel.Show();
    }

    public void SoundButton()
    {
        // Toggled before the click is played, so switching the sound on is heard and switching it
        // off is silent.
        Toggle(PreferenceKeys.Sound);
        Sounds.ButtonSoundPlay();
    }

    public void MusicButton()
    {
        Toggle(PreferenceKeys.Music);
        // The preference is already flipped here, so this reads the new state.
        if (IsOn(PreferenceKeys.Music))
            Sounds.MenuMusicPlay();
        else
            Sounds.MenuMusicStop();
        Sounds.ButtonSoundPlay();
    }

    public void LinkButton(string link)
    {
        Sounds.ButtonSoundPlay();
        Hub.OpenLink(link);
    }

    public void BonusCodeButton()
    {
        var typed = view.bonusCodeText.Text;
        view.bonusCodeText.Text = "";
        view.settingsPanel.Hide();
        // The match is exact, letter case included. A code above the player's level ends up as
        // null, just like an unknown word.
        var code = Content.BonusCodes.FirstOrDefault(known => known.BonusCodeID == typed && Save.level >= known.LevelRequired);
        if (code is null || typed.Length == 0 || Save.bonusCodesUsed.Contains(typed))
        {
            Hub.FloatingTexts.ShowFloatingText(Texts["floating_wrong_code"]);
            return;
        }
        Save.bonusCodesUsed.Add(typed);
        Hub.Rewards.GiveBonusCodeRewards(code);
    }

    /// <summary>The developer's list hides behind the version number.</summary>
    public void VersionTapped()
    {
        if (++versionTaps < TapsForDeveloper || !Hub.LevelList.HasCheatsButton)
            return;
        view.settingsPanel.Hide();
        Hub.LevelList.OpenCheats();
    }

    /// <summary>
    /// A key that was never stored counts as on.
    /// </summary>
    private bool IsOn(string key) => Preferences.GetInt(key, 1) != 0;

    private void Toggle(string key)
    {
        Preferences.Set(key, IsOn(key) ? 0 : 1);
        ShowSwitches();
    }

    private void ShowSwitches() => view.ShowSwitches(IsOn(PreferenceKeys.Sound), IsOn(PreferenceKeys.Music));
}
