using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Scenes;

namespace Solvo.Game.Start;

/// <summary>Greets a new player with the terms, and sends everyone else straight to the castle.</summary>
public sealed class AppInitManager : GameComponent
{
    // Time for the window to draw the sign once, whole; a game without a window draws nothing, and goes on after these.
    private const int FramesForTheSign = 4;

    private readonly StartView view;

    public AppInitManager(Canvas canvas)
        : base(canvas) => view = new StartView(canvas, this);

    private StartSoundManager Sounds => field ??= Find<StartSoundManager>();

    private Routine? refusal;

    public void OpenTermsButton() => OpenLink("terms");

    public void OpenPrivacyButton() => OpenLink("privacy");

    public void OKButton()
    {
        Sounds.ButtonSoundPlay();
        view.startPopup.Hide();
        Preferences.Set(PreferenceKeys.CurrentLevel, SaveData.FirstLevel);
        StartRoutine(EnterCastle());
    }

    public void DamageReadButton()
    {
        Sounds.ButtonSoundPlay();
        view.HideDamage();
        Greet();
    }

    protected override void Start()
    {
        if (GameData.Outcome is LoadOutcome.DamagedBackupLoaded or LoadOutcome.DamagedNewGame)
            view.ShowDamage(Texts[GameData.Outcome == LoadOutcome.DamagedNewGame ? "save_damaged_new" : "save_damaged_backup"]);
        else
            Greet();
    }

    private void OpenLink(string link)
    {
        Sounds.ButtonSoundPlay();
        if (Engine.Devices.Links.Open(link))
            return;
        refusal?.Stop();
        refusal = StartRoutine(view.Refuse(Texts["floating_no_browser"]));
    }

    private void Greet()
    {
        if (Save.tutorialStep <= TutorialStep.FirstMerge)
            view.startPopup.Show();
        else
            StartRoutine(EnterCastle());
    }

    private IEnumerator<Wait> EnterCastle()
    {
        // The castle is built within one frame, and the screen then shows the last frame drawn until it is done: without its
        // words the sign would be an empty bar all that while.
        view.loading.Show();
        for (var frame = 0; frame < FramesForTheSign && !view.loadingText.IsDrawn; frame++)
            yield return Wait.Frame;

        Engine.Stage.LoadScene(MainMenuScene.Name);
    }
}
