/*
 * Runs the developer's level list and test actions, with LevelListView doing the drawing.
 * OpenCheats draws the current page, and a chosen level goes on to the hub's confirm panel. The
 * actions change the save directly; those that touch the level or currencies end in ShowAndSave,
 * which brings the hub and castle up to date before writing to disk.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Developer;

/// <summary>The developer's list of all levels, and the actions that help with testing.</summary>
public sealed class LevelSelectManager : CastleComponent
{
    private const int PageSize = 25;
    private const int SkippedTutorial = 100;

    private readonly LevelListView view;
    /// <summary>
    /// Outlives the closing of the list, so it reopens on the page last seen.
    /// </summary>
    private int pageNumber;

    public LevelSelectManager(SceneObject host, MainScreen screen)
        : base(host)
    {
        view = new LevelListView(screen, pages => Clicking(() => TurnPage(pages))(),
        [
            ("complete", CompleteLevel),
            ("money", GiveMoney),
            ("castle", UnlockCastle),
            ("shop", () => Hub.isCheatsOn = true),
            ("tutorial", SkipTutorial),
            ("grey", () => StartRoutine(RemoveGreyCo())),
            ("layout", () => GameData.SaveCSVMoveables()),
            ("hide", () => HasCheatsButton = false),
            ("delete", AskToDelete),
            ("restart", () => GameData.RestartGame()),
        ],
        () => GameData.DeleteDataFile());
    }

    /// <summary>Cleared to keep the list out of reach for the rest of the run.</summary>
    public bool HasCheatsButton { get; private set; } = true;

    public void OpenCheats()
    {
        // A turn by zero pages redraws the current page without leaving it.
        TurnPage(0);
        view.levelPanel.Show();
    }

    protected override void LateUpdate()
    {
        // The timer text is read and laid out only while the actions pop-up can be seen.
        if (!view.debugPanel.IsVisible)
            return;
        var rest = Preferences.GetString(PreferenceKeys.CreaturesGlobalTimer);
        view.globalTimer.Text = Texts.InReadingOrder(Texts["Time"], ": ", rest);
    }

    private void TurnPage(int pages)
    {
        var levels = Content.World.Levels;
        // With 60 levels the last page is 59 / 25 = 2, which shows levels 50 to 59. An empty list
        // gives -1 / 25 = 0, so the range stays valid.
        pageNumber = Math.Clamp(pageNumber + pages, 0, (levels.Count - 1) / PageSize);
        var numbers = Enumerable.Range(0, levels.Count).Skip(pageNumber * PageSize).Take(PageSize);
        // A null entry in the level list still gets its number, but its button is disabled.
        view.PlaceLevelButtons(numbers.Select(number => (number, levels[number] is not null)), OpenConfirmPanel);
    }

    private void OpenConfirmPanel(int level)
    {
        view.levelPanel.Hide();
        Hub.ConfirmPanel.Open(level, $"{level}");
    }

    private void AskToDelete() => view.deletePopup.Show();

    private void CompleteLevel()
    {
        Save.level++;
        Save.levelKeys += 3;
        ShowAndSave();
    }

    private void GiveMoney()
    {
        Save.coins += 10_000;
        Save.hardCurrency += 20_000;
        Save.levelKeys += 9000;
        Save.scoreCastle += 1_000_000;
        ShowAndSave();
    }

    private void UnlockCastle()
    {
        // Rooms whose state is below Far are left as they are.
        for (var room = 0; room < Save.roomStates.Length; room++)
        {
            if (Save.roomStates[room] >= RoomState.Far)
                Save.roomStates[room] = RoomState.Open;
        }
        GameData.SaveData();
    }

    private void SkipTutorial()
    {
        Save.tutorialStep = SkippedTutorial;
        GameData.SaveData();
    }

    private IEnumerator<Wait> RemoveGreyCo()
    {
        // ToList takes a snapshot, so damage may change the castle's items during the loop. The
        // filter runs lazily, so each item is checked when its turn comes, after the earlier
        // waits, and one that has gone by then is skipped.
        foreach (var item in BoardCastle.Items.ToList().Where(item => item is { Exists: true, greyPoints: > 0 }))
        {
            item.Damage(item.greyPoints);
            yield return Wait.Seconds(0.05f);
        }
    }

    private void ShowAndSave()
    {
        // Refreshing the lives counter can lower Save.lives to its cap, so the save is written
        // only after this.
        Hub.Counters.ShowAtOnce();
        Hub.Trip.UpdateLevelButton();
        BoardCastle.UpdateCrystals();
        BoardCastle.UpdateDoors();
        GameData.SaveData();
    }
}
