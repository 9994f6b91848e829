namespace Solvo.Game.Hub.Videos;

/// <summary>Something to watch in return for a reward.</summary>
public interface IRewardedVideo
{
    /// <param name="onEnd">Told whether it was watched to the end.</param>
    void Show(Action<bool> onEnd);
}
