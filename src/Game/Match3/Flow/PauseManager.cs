/*
 * Switches a level between playing and paused, and lets the player leave from the panel. The pause
 * button and the panel's resume button both call PauseGame, which flips the state through
 * SetPaused, where the board and the panel are kept in step with the paused field. The sound and
 * music buttons write a preference and redraw both switches from SoundManager. Leaving goes to
 * GameplayFadeIn, except on coin levels, where EndGameControler shows the earnings first.
 */
using Solvo.Game.Data;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Panels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Flow;

/// <summary>The pause button and its panel: resume, the sound and music switches, and the way out of the level.</summary>
public sealed class PauseManager : Component
{
    private readonly Board board;
    private readonly SoundManager soundManager;
    private readonly EndGameControler endGameControler;
    private readonly GameplayFadeIn fadeIn;
    private readonly PausePanel pausePanel;
    private bool paused;

    public PauseManager(
        Board board, SoundManager soundManager, EndGameControler endGameControler, GameplayFadeIn fadeIn, LevelScreen screen)
        : base(endGameControler.Host)
    {
        this.board = board;
        this.soundManager = soundManager;
        this.endGameControler = endGameControler;
        this.fadeIn = fadeIn;
        pausePanel = screen.pausePanel;
        screen.topBar.Paused += PauseGame;
        pausePanel.Resumed += PauseGame;
        pausePanel.SoundSwitched += SoundButton;
        pausePanel.MusicSwitched += MusicButton;
        pausePanel.Exited += ExitGame;

        // A cascade runs on under the panel, and may win the level there.
        board.goalControler.AllDone += () => SetPaused(paused && fadeIn.IsLeaving);
    }

    private void PauseGame()
    {
        soundManager.ButtonSoundPlay();
        SetPaused(!paused);
    }

    private void SetPaused(bool value)
    {
        // The AllDone handler passes false even when nothing is paused, and the board must not be
        // resumed then.
        if (paused == value)
            return;

        paused = value;
        if (paused)
        {
            board.Pause();
            ShowSwitches();
            pausePanel.Open();
        }
        else
        {
            board.Resume();
            pausePanel.Close();
        }
    }

    private void SoundButton()
    {
        Preferences.Set(PreferenceKeys.Sound, soundManager.IsSoundOn ? 0 : 1);
        ShowSwitches();
        soundManager.ButtonSoundPlay();
    }

    private void MusicButton()
    {
        Preferences.Set(PreferenceKeys.Music, soundManager.IsMusicOn ? 0 : 1);
        // Read again after the write, so the new setting decides whether the music starts or
        // stops.
        if (soundManager.IsMusicOn)
            soundManager.GameplayMusicPlay();
        else
            soundManager.GameplayMusicStop();
        ShowSwitches();
        soundManager.ButtonSoundPlay();
    }

    private void ShowSwitches() => pausePanel.ShowSwitches(soundManager.IsSoundOn, soundManager.IsMusicOn);

    private void ExitGame()
    {
        if (endGameControler.GameType == GameType.CoinsTime)
        {
            // A player who leaves early gets at least one coin, even with none collected.
            endGameControler.ShowCoinResult(leastCoins: 1);
            SetPaused(false);
        }
        else
        {
            fadeIn.GameOver(isWin: false);
        }
    }
}
