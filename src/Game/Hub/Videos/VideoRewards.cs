/*
 * Offers rewarded videos and pays for them. Both ways of watching go through Watch, which pauses
 * the menu music, resumes it however the video ends, and pays only if it was watched to the end.
 */
using Solvo.Game.Hub.Prompts;
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Videos;

/// <summary>Pays coins, gems or a life for a video watched to its end.</summary>
public sealed class VideoRewards : CastleComponent
{
    private readonly IRewardedVideo video;
    private readonly Notice watchVideoPopup;

    public VideoRewards(SceneObject host, MainScreen screen, IRewardedVideo video)
        : base(host)
    {
        this.video = video;
        watchVideoPopup = new Notice(screen, "video", "video_watch", WatchRewardedVideosButton);
    }

    public void WatchRewardedVideosPopupButton()
    {
        Sounds.ButtonSoundPlay();
        watchVideoPopup.Show();
    }

    public void WatchRewardedVideosHeartsButton() => Watch(() => Hub.Lives.GiveLives(1));

    private void WatchRewardedVideosButton() => Watch(VideoCompleted);

    private void Watch(Action pay)
    {
        Sounds.ButtonSoundPlay();
        Sounds.MenuMusicPause();
        video.Show(isWatched =>
        {
            Sounds.MenuMusicPlay();
            if (isWatched)
                pay();
        });
    }

    /// <summary>
    /// Saved progress picks the reward and moves on before it is given: 25 coins with 10 gems, then
    /// 100 coins, then 100 again and back to the start. Any other saved value pays 25 coins and
    /// stays as it is.
    /// </summary>
    private void VideoCompleted()
    {
        watchVideoPopup.Hide();
        (var reward, Save.videosWatched) = Save.videosWatched switch
        {
            0 => (RewardCounts.Of(coins: 25, gems: 10), 1),
            1 => (RewardCounts.Of(coins: 100), 2),
            2 => (RewardCounts.Of(coins: 100), 0),
            var other => (RewardCounts.Of(coins: 25), other),
        };
        Hub.Rewards.GiveRewards(reward);
    }
}
