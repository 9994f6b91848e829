/*
 * Plays the celebration once all goals are met, then opens the reward panel, whose continue button
 * leaves the level as won. WinGame leads: it starts Celebrate beside itself, waits until that ends
 * or the player skips, then clears the screen. Celebrate fires the power-ups on the board, turns
 * leftover moves or seconds into more, and fires those too. The show's routines share
 * skipAnimationOn and test it between steps; it is never reset, so one skip holds for the rest of
 * the level.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;
using Solvo.Game.Match3.Panels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Match3.Flow;

/// <summary>The celebration: a banner, fireworks from the leftover power-ups and moves, and the reward.</summary>
public sealed class WinSequence : GameComponent
{
    private const float BreathSeconds = 0.9f;
    private const float BannerSeconds = 2.7f;
    private const float AreaGapSeconds = 0.2f;
    private const float LineGapSeconds = 0.1f;
    private const float BlastsSeconds = 0.5f;
    private const float LastPowerUpSeconds = 0.3f;
    private const float SpellButtonGapSeconds = 0.1f;
    private const float BubbleSeconds = 5.01f;
    private const int SecondsPerPowerUp = 10;

    private readonly Board board;
    private readonly BoardView boardView;
    private readonly EndGameControler counter;
    private readonly SoundManager soundManager;
    private readonly LevelScreen screen;
    private bool skipAnimationOn;

    public WinSequence(
        Board board, BoardView boardView, EndGameControler counter, SoundManager soundManager,
        GameplayFadeIn fadeIn, LevelScreen screen)
        : base(counter.Host)
    {
        this.board = board;
        this.boardView = boardView;
        this.counter = counter;
        this.soundManager = soundManager;
        this.screen = screen;
        // GoalControler reports only steps of unfinished goals, so AllDone comes once and the
        // celebration cannot start twice.
        board.goalControler.AllDone += () => StartRoutine(WinGame());
        screen.winBanner.Skipped += ButtonSkipWinAnimations;
        screen.rewardPanel.Continued += WinGameFinalize;

        void WinGameFinalize()
        {
            fadeIn.GameOver(isWin: true);
            Analytics.Send("level_complete", ("level", board.level));
        }
    }

    private void ButtonSkipWinAnimations() => skipAnimationOn = true;

    private IEnumerator<Wait> WinGame()
    {
        // Comes first, since the win state stops the clock and the move count in EndGameControler,
        // and makes closing the window store the win.
        board.Win();
        screen.topBar.pauseButton.Hide();
        screen.winBanner.OfferSkip();

        // A skipped celebration is left to wind down by itself, as it must finish the volley in flight.
        var show = StartRoutine(Celebrate());
        yield return Wait.Until(() => skipAnimationOn || !show.IsRunning);
        screen.winBanner.Close();
        // Celebrate stops the music too, but a skip can end it before it gets there.
        soundManager.GameplayMusicStop();

        if (!skipAnimationOn)
            soundManager.ChainUpSoundPlay();
        screen.topBar.Leave();
        boardView.HideBoard();
        foreach (var spell in Spell.All)
        {
            screen.spellBar.Leave(spell);
            if (!skipAnimationOn)
                yield return Wait.Seconds(SpellButtonGapSeconds);
        }

        screen.winBanner.WithdrawSkip();
        // Worked out before the win is stored: a streak of 1 shows min(1 + 1, 3) = 2 keys, and
        // StoreWin later saves the same 2. After StoreWin it would come out as 3.
        screen.rewardPanel.Open(Stakes.Of(Save));
        soundManager.LevelWinLoop();
        StartRoutine(CountClearedPieces(show));
        yield return Wait.Seconds(1);
        StartRoutine(MageTexts());
    }

    /// <summary>The count is given once nothing on the board can clear another piece, so that it never rises.</summary>
    private IEnumerator<Wait> CountClearedPieces(Routine show)
    {
        yield return Wait.Until(() => !show.IsRunning && board.IsRefillFinished);
        screen.rewardPanel.missionGoals.CountUp();
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Until(() => board.IsRefillFinished);
        yield return Lull(BreathSeconds);
        // After a skip WinGame closes the banner itself; going on here would open it again over
        // the reward.
        if (skipAnimationOn)
            yield break;
        soundManager.GameplayMusicStop();
        soundManager.LevelWin();
        screen.winBanner.Open();
        yield return Lull(BannerSeconds);
        if (skipAnimationOn)
            yield break;
        screen.winBanner.Close();

        yield return Wait.For(ActivateAllPowerUps());
        if (counter.CurrentCounterValue > 0 && !skipAnimationOn)
        {
            yield return Wait.For(TurnMovesToPowerUps());
            yield return Wait.For(ActivateAllPowerUps());
        }
    }

    /// <summary>Fires the bombs and then the scrolls, one after another, and waits for their cascade.</summary>
    /// <remarks>
    /// Chains, fog, ivy, wax and ice hold none of them back. A skip fires no more of them, but those that have fired still land
    /// and are cleared.
    /// </remarks>
    private IEnumerator<Wait> ActivateAllPowerUps()
    {
        (string[], float)[] volleys = [([Tags.Area], AreaGapSeconds), ([Tags.Column, Tags.Row], LineGapSeconds)];
        foreach (var (tags, gap) in volleys)
        {
            // The query is lazy, so each cell is looked at only when the loop reaches it, after
            // the earlier blasts. Turned into a list up front, it could name cells whose power-up
            // has since gone.
            var armed = board.cells.Where(cell => board.allDots[cell] is { IsArmed: true } dot && tags.Contains(dot.tag));
            foreach (var cell in armed)
            {
                // This leaves only the inner loop, but the second volley meets the same test
                // before its first shot.
                if (skipAnimationOn)
                    break;
                board.Lock();
                board.findMatches.FirePowerUp(board.allDots[cell]!);
                yield return Wait.Seconds(gap);
            }
        }

        // With nothing fired, or the board already settled, there are no blasts to wait for.
        if (board.IsRefillFinished)
            yield break;

        yield return Wait.Seconds(BlastsSeconds);
        board.DestroyMatches();
        yield return Wait.Until(() => board.IsRefillFinished);
    }

    private IEnumerator<Wait> TurnMovesToPowerUps()
    {
        // Rows and columns take turns. Three moves give row, column, row; 25 seconds also give
        // three, as the counter goes 25, 15, 5, 0.
        for (int made = 0; counter.CurrentCounterValue > 0 && !skipAnimationOn; made++)
        {
            if (board.FindRandomCrystal(Dice) is { } cell)
            {
                board.PlacePowerUp(made % 2 == 0 ? Tags.Row : Tags.Column, cell);
                screen.topBar.SendSpark(boardView.ScreenPositionOf(cell));
            }

            yield return Wait.Seconds(2 * board.tuning.DecreaseRowWaitSeconds);
            // Lowered even when no free crystal was found, or the loop would not end. It uses the
            // setter because ChangeCounterValue does nothing once the level is won.
            counter.CurrentCounterValue -= counter.GameType == GameType.Moves ? 1 : SecondsPerPowerUp;
        }

        yield return Wait.Seconds(LastPowerUpSeconds);
    }

    /// <summary>A wait of the show alone, which a skip cuts short.</summary>
    private Wait Lull(float seconds)
    {
        var end = Engine.Time + seconds;
        return Wait.Until(() => skipAnimationOn || Engine.Time >= end);
    }

    private IEnumerator<Wait> MageTexts()
    {
        // Until the win is stored, this is the streak brought into the level, so 0 means that no
        // earlier win counts.
        string greeting = Save.levelChestWinStreak > 0 ? "Win Streak!!!" : "WOW!";
        string[] praise = [greeting, "You did GREAT!", "Excellent!", "You made it!", "Brilliant!"];
        // Has no end of its own: next runs from 0 to 4 and back to 0, so the greeting returns
        // after about 25 seconds.
        for (int next = 0; ; next = (next + 1) % praise.Length)
        {
            screen.rewardPanel.Say(praise[next]);
            yield return Wait.Seconds(BubbleSeconds);
        }
    }
}
