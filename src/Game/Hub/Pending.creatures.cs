/*
 * Holds the words for timer states; OfferManager stores Claimed when the money tree is collected.
 */
namespace Solvo.Game.Hub.Timers;

public static class TimerWords
{
    public const string Claimed = "CLAIMED", Claim = "CLAIM", Collect = "COLLECT", Empty = "EMPTY", NoInternet = "No internet";
}
