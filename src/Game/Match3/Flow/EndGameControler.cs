/*
 * Runs a level's counter and handles what follows when it is spent. Moves reach ChangeCounterValue
 * through the board's MoveCounted event and seconds through Update; the CurrentCounterValue setter
 * keeps the board's isCounterSpent flag and the top bar in step. Update then looks for a loss,
 * which branches by game type: coin levels show their earnings, timed levels leave at once, and
 * move levels open the lose panel, where the player buys more moves or gives up. All of these
 * leave through GameplayFadeIn.GameOver.
 */
using Solvo.Game.Data;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Panels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Flow;

/// <summary>Counts the moves or seconds down, and ends the level when they run out.</summary>
public sealed class EndGameControler : GameComponent
{
    public const int KeepPlayingMoves = 5;

    private const int KeepPlayingPriceStep = 100;
    private const int FewMoves = 5;

    private readonly Board board;
    private readonly SoundManager soundManager;
    private readonly GameplayFadeIn fadeIn;
    private readonly LevelScreen screen;
    /// <summary>
    /// Rises by one step with each purchase in this level: 100, 200, 300 and so on.
    /// </summary>
    private int keepPlayingPriceGold = KeepPlayingPriceStep;
    private int framesToNextSecond;
    private bool fiveTurnsLeftShown;

    public EndGameControler(SceneObject host, Board board, SoundManager soundManager, GameplayFadeIn fadeIn, LevelScreen screen)
        : base(host)
    {
        this.board = board;
        this.soundManager = soundManager;
        this.fadeIn = fadeIn;
        this.screen = screen;
        // The setter writes to board and screen, so both fields must be assigned before this.
        CurrentCounterValue = board.design.EndGameRequirements.CounterValue;

        // On the other types the counter holds seconds, and a move must not cost one.
        if (GameType == GameType.Moves)
            board.MoveCounted += ChangeCounterValue;
        screen.losePanel.Bought += LoseBuyButton;
        screen.losePanel.GaveUp += LoseOKButton;
        screen.notEnoughGoldPopup.Dismissed += soundManager.ButtonSoundPlay;
        screen.coinLevelPopup.Accepted += CoinPopupOKButton;
    }

    public GameType GameType => board.design.EndGameRequirements.GameType;

    /// <summary>The moves or seconds that are left.</summary>
    public int CurrentCounterValue
    {
        get;
        set
        {
            // WinSequence takes 10 seconds at a time, so 5 - 10 has to end at 0 for the test below
            // to hold.
            field = Math.Max(value, 0);
            board.isCounterSpent = field == 0;
            screen.topBar.ShowCounter(field);
        }
    }

    /// <summary>Shows what a coin level has earned, and leaves it for the castle to pay.</summary>
    public void ShowCoinResult(int leastCoins = 0)
    {
        soundManager.GameplayMusicStop();
        soundManager.LevelWin();
        board.Pause();

        // The first goal holds the coins, so a coin level needs at least one. With 12 coins and
        // treasury level 3, 36 is stored.
        int collected = Math.Max(board.goalControler.levelGoals[0].numberCollected, leastCoins);
        Preferences.Set(PreferenceKeys.CoinsAfterLevel, collected * Save.treasuryLevel);
        screen.coinLevelPopup.Open(collected, Save.treasuryLevel);
    }

    protected override void Update()
    {
        bool isClockRunning = GameType != GameType.Moves
            && board.CurrentState is not (GameState.win or GameState.lose or GameState.pause);
        // The frame count falls only while the clock runs, so a pause keeps the part of the second
        // already gone.
        if (isClockRunning && CurrentCounterValue > 0 && --framesToNextSecond <= 0)
        {
            framesToNextSecond = Engine.FramesPerSecond;
            ChangeCounterValue();
        }

        CheckLose();
    }

    private void ChangeCounterValue()
    {
        if (board.CurrentState == GameState.win)
            return;

        CurrentCounterValue--;
        // Tested after the step down, so five bought moves do not flash the notice: the next move
        // makes 4.
        if (GameType == GameType.Moves && CurrentCounterValue == FewMoves && !fiveTurnsLeftShown)
        {
            fiveTurnsLeftShown = true;
            screen.notice.Flash("level_five_moves_left");
        }
    }

    /// <summary>The last cascade may still win the level, so a loss waits until the board has been handed back.</summary>
    private void CheckLose()
    {
        if (board.CurrentState == GameState.boardAvailable && !board.AcceptsMoves)
            LoseGame();
    }

    private void LoseGame()
    {
        if (GameType == GameType.CoinsTime)
        {
            ShowCoinResult();
            return;
        }

        board.Lose();
        screen.topBar.pauseButton.Hide();
        if (GameType == GameType.Time)
        {
            screen.notice.Proclaim(board.IsStuck ? "level_stuck" : "level_time_up");
            fadeIn.GameOver(isWin: false);
            return;
        }

        soundManager.GameplayMusicFadeOut();
        soundManager.LevelFailed();
        screen.losePanel.Open(Stakes.Of(Save), board.IsStuck ? null : keepPlayingPriceGold);
    }

    private void LoseBuyButton()
    {
        soundManager.ButtonSoundPlay();
        // A press that arrives when the board is no longer lost must not take gold again.
        if (board.CurrentState != GameState.lose)
            return;

        if (Save.hardCurrency < keepPlayingPriceGold)
        {
            screen.notEnoughGoldPopup.Open();
            return;
        }

        Save.hardCurrency -= keepPlayingPriceGold;
        GameData.SaveData();
        keepPlayingPriceGold += KeepPlayingPriceStep;
        // Refilled before KeepPlaying, because the setter clears isCounterSpent and the board
        // should not go on with that flag set.
        CurrentCounterValue = KeepPlayingMoves;
        screen.losePanel.Close();
        screen.topBar.pauseButton.Show();
        board.KeepPlaying();
        soundManager.GameplayMusicFadeIn();
    }

    private void LoseOKButton()
    {
        soundManager.ButtonSoundPlay();
        fadeIn.GameOver(isWin: false);
        Analytics.Send("level_fail", ("level", board.level));
    }

    private void CoinPopupOKButton()
    {
        soundManager.ButtonSoundPlay();
        // No win is stored for a coin level; ShowCoinResult has already put its earnings in the
        // preferences.
        fadeIn.GameOver(isWin: false);
    }
}
