using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Match3.Hints;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Panels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;
using Solvo.Game.Scenes;

namespace Solvo.Game.Match3.Flow;

/// <summary>Opens a level, from the parting clouds to the first move, and closes it on the way back to the castle.</summary>
public sealed class GameplayFadeIn(
    Board board, SoundManager soundManager, DialogManager dialogManager, TutorialHand tutorialHand, LevelScreen screen)
    : GameComponent(dialogManager.Host)
{
    private const float BeatSeconds = 0.1f;
    private const float OpeningSeconds = 0.9f;
    private const float ClosingSeconds = 0.8f;

    private static readonly (string Key, string PowerUp, RewardKind Stock)[] Boosters =
    [
        (PreferenceKeys.RowPowerUp, Tags.Row, RewardKind.PowerUpRow),
        (PreferenceKeys.ColumnPowerUp, Tags.Column, RewardKind.PowerUpColumn),
        (PreferenceKeys.BombPowerUp, Tags.Area, RewardKind.PowerUpArea),
    ];

    /// <summary>The level's result is settled, and the clouds are closing.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Leaves the level. A loss stores nothing: the castle finds the level still marked as started.</summary>
    public void GameOver(bool isWin)
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        screen.cloudPanelBlocker.Show();
        if (isWin)
            StoreWin();
        StartRoutine(CloudsCloseAnimation());
    }

    protected override void Start() => StartRoutine(GameStartCo());

    /// <summary>A player who closes the window during the celebration has still won.</summary>
    protected override void OnQuit()
    {
        if (board.CurrentState == GameState.win)
            GameOver(isWin: true);
    }

    private IEnumerator<Wait> GameStartCo()
    {
        soundManager.CloudsSoundPlay();
        yield return Wait.Seconds(BeatSeconds);
        screen.cloudPanel.SetOpen(true);
        yield return Wait.Seconds(OpeningSeconds);
        screen.cloudPanelBlocker.Hide();
        soundManager.GameplayMusicPlay();
        yield return Wait.For(dialogManager.StartDialog(board.level));
        yield return Wait.For(StartGameplay());
    }

    private IEnumerator<Wait> StartGameplay()
    {
        if (World.IsStory(board.level))
        {
            screen.panelIntroGoals.ShowGoalsPanel();
            yield return Wait.Seconds(IntroGoalsPanel.Seconds);
        }

        yield return Wait.Seconds(board.tuning.DecreaseRowWaitSeconds);
        foreach (var (key, powerUp, stock) in Boosters.Where(booster => Preferences.GetInt(booster.Key) == 1))
        {
            Preferences.Set(key, 0);
            if ((board.FindRandomCrystal(Dice) ?? CornerCrystal()) is { } cell)
            {
                board.PlacePowerUp(powerUp, cell);
            }
            else
            {
                stock.StockIn(Save)++;
                GameData.SaveData();
            }

            yield return Wait.Seconds(board.tuning.DecreaseRowWaitSeconds);
        }

        board.Resume();
        tutorialHand.CheckTutorialHint();
    }

    /// <summary>
    /// Where no crystal is free, a booster takes the one in the corner, under whatever covers it. One that is waxed or iced, a
    /// power-up or none at all would lose it, and then it goes back into stock.
    /// </summary>
    private Cell? CornerCrystal()
    {
        var corner = new Cell(0, 0);
        return board.allDots[corner] is { isPowerUp: false, coat: null } && board.tutorialMove?.Needs(corner) != true
            ? corner
            : null;
    }

    private void StoreWin()
    {
        Save.level++;
        Save.lives++;
        Save.levelStatus = LevelStatus.Won;
        Save.levelChestWinStreak = Stakes.Of(Save).Keys;
        GameData.SaveData();
    }

    private IEnumerator<Wait> CloudsCloseAnimation()
    {
        yield return Wait.Seconds(BeatSeconds);
        soundManager.CloudsSoundPlay();
        screen.cloudPanel.SetOpen(false);
        yield return Wait.Seconds(ClosingSeconds);
        Engine.Stage.LoadScene(MainMenuScene.Name);
    }
}
