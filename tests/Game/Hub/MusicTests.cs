using Solvo.Game.Hub.Sounds;
using Solvo.Game.Scenes;
using Solvo.Game.Start;

namespace Solvo.Tests.Game.Hub;

/// <summary>Music hands over to the next music as one scene gives way to another, and nothing falls silent in between.</summary>
public sealed class MusicTests
{
    private const int LongestSilentFrames = Engine.FramesPerSecond;

    [Fact]
    public void The_title_plays_music_its_buttons_click_and_its_music_carries_on_until_the_castle_plays()
    {
        var game = new HeadlessGame();
        game.Step();
        Assert.True(game.Find<StartSoundManager>().IsMusicPlaying);
        foreach (string button in (string[])["terms", "privacy"])
        {
            int before = game.Engine.Mixer.VoiceCount;
            game.Click(button);
            Assert.Equal(before + 1, game.Engine.Mixer.VoiceCount);
            game.Run(1.5f);
        }

        using var silence = new SilenceMeter(game);
        game.Click("ok");
        game.RunUntil(() => game.Scene == MainMenuScene.Name && game.Find<UISoundManager>().IsMusicPlaying, "the castle's music");
        Assert.InRange(silence.Longest, 0, LongestSilentFrames);
    }

    /// <summary>The castle's theme plays once, then bird songs follow with pauses between them, and then the evening music.</summary>
    [Fact]
    public void The_castle_music_bird_songs_and_evening_music_follow_one_another_over_the_air_of_the_castle()
    {
        var game = HubGames.Launch();
        using var silence = new SilenceMeter(game);
        game.Run(game.Engine.Assets.Sounds.Duration("castle/menuMusic") + 5.3f + 5.3f + 8.3f + 1);
        Assert.True(game.Find<UISoundManager>().IsMusicPlaying);
        Assert.InRange(silence.Longest, 0, LongestSilentFrames);
    }

    [Fact]
    public void With_music_off_the_air_goes_too()
    {
        var game = HubGames.Launch();
        game.Click("settings");
        game.Click("music");
        game.Run(4);
        Assert.True(game.Engine.Mixer.IsSilent);
    }

    /// <summary>Counts the longest run of frames in which nothing at all is heard.</summary>
    private sealed class SilenceMeter : IDisposable
    {
        private readonly HeadlessGame game;
        private int run;

        public SilenceMeter(HeadlessGame game)
        {
            this.game = game;
            game.Stepped += Listen;
        }

        public int Longest { get; private set; }

        public void Dispose() => game.Stepped -= Listen;

        private void Listen()
        {
            run = game.Engine.Mixer.IsSilent ? run + 1 : 0;
            Longest = Math.Max(Longest, run);
        }
    }
}
