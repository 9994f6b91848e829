/*
 * Chooses the special offer that suits the player, opens the pop-ups for offers, paid rooms and
 * the money tree, and puts bought products into the castle. OfferView draws the pop-ups and calls
 * back into Buy, which passes only the product's key to PurchaseManager. Once the store reports
 * the purchase, PurchaseManager raises Save.spenderLevel and then calls Grant, so SpecialOffer
 * already reflects the new level there. The money tree's daily gems take a separate path through
 * TreeMoneyCollect.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Purchases;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Hub.Offers;

/// <summary>The special offers, the paid rooms and the money tree. It also receives whatever is bought in the castle.</summary>
public sealed class OfferManager : CastleComponent, IPurchaseReceiver
{
    /// <summary>
    /// OfferView uses the same number for the promised daily and total gems, so the promise and the
    /// payout change together.
    /// </summary>
    public const int DailyTreeGems = 100;

    private const string MoneyTree = "iap_tree";
    private const int FirstOfferLevel = 111;
    private const int FirstRepeatLevel = 121;
    private const int LastRepeatLevel = 281;
    private const int LevelsBetweenOffers = 20;

    private readonly OfferView view;
    /// <summary>
    /// The room whose pop-up was opened last, or null before the first. Grant reads it when the
    /// purchase arrives.
    /// </summary>
    private int? payedRoomID;

    public OfferManager(SceneObject host, MainScreen screen)
        : base(host) => view = new OfferView(screen, BannerSpecialOffer, Buy);

    /// <summary>The offer that suits what the player has bought so far, and the level from which its banner shows.</summary>
    private (string Product, int BannerLevel)? SpecialOffer => Save.spenderLevel switch
    {
        0 => ("offer_002", 120),
        <= 2 => ("offer_010", 140),
        <= 4 => ("offer_050", 200),
        _ => null,
    };

    public void HideSpecialOffers() => view.specialOffer.Hide();

    public void OpenPayedRoomPopup(int roomID)
    {
        Sounds.ButtonSoundPlay();
        payedRoomID = roomID;
        view.OfferRoom(Content.Products.First(product => product.Room == roomID));
    }

    public void OpenTreeMoneyPopup()
    {
        Sounds.ButtonSoundPlay();
        view.OfferTree(Content.Products[MoneyTree]);
    }

    /// <summary>
    /// Pays one day's gems and uses up one day. The save is written before the animation and the
    /// tree's refresh, and a reminder for tomorrow is set only while days are left.
    /// </summary>
    public void TreeMoneyCollect()
    {
        Save.moneyTreeInit = false;
        Save.treeMoneyDaysLeft--;
        SaveBounds.Add(ref Save.hardCurrency, DailyTreeGems);
        Preferences.Set(PreferenceKeys.MoneyTreeTimer, TimerWords.Claimed);
        GameData.SaveData();
        Hub.ShowGemsAnimation(BoardCastle.treeMoney.Host.WorldPosition, DailyTreeGems, isUiAnimation: false);
        BoardCastle.treeMoney.UpdateMoneyTreeStatus();
        if (Save.treeMoneyDaysLeft == 0)
            BoardCastle.ShowTreeMoneyLastText();
        else if (GameData.MayRemind)
            GameData.SetNotification(Reminder.MoneyTree, GameData.SecondsInADay);
    }

    public void Grant(Product product)
    {
        view.specialOffer.IsShown = view.payedRoomPopup.IsShown = view.treeMoneyPopup.IsShown = false;
        // The &= can hide the banner but never bring it back. Above spender level 4 there is no
        // offer, so the banner goes.
        view.specialOfferBanner.IsShown &= SpecialOffer is not null;
        if (product.Room is { } ownRoom)
        {
            // The room offered last is opened if it is still closed; otherwise it is the product's
            // own room. Contents are not handed out for a room.
            PayedRoomIAPSuccess(payedRoomID is { } offered && IsClosed(offered) ? offered : ownRoom);
            return;
        }
        if (product.TreeDays > 0)
        {
            Save.treeMoneyDaysLeft = product.TreeDays;
            Save.moneyTreeInit = true;
            BoardCastle.treeMoney.UpdateMoneyTreeStatus();
        }
        // Reached by money tree products too, so their immediate gems are given on top of the
        // days.
        Hub.Rewards.GiveRewards(product.Contents());
    }

    protected override void Start() => ShowBannerSpecialOffer();

    private void ShowBannerSpecialOffer()
    {
        // Without an offer the comparison is with null, which gives false, so the banner stays
        // hidden.
        var hasBanner = view.specialOfferBanner.IsShown = Save.level >= SpecialOffer?.BannerLevel;
        // With the banner showing, the pop-up opens by itself at levels 121, 141 and so on up to
        // 281. A first-time buyer's banner starts at 120, so 121 is their first repeat. Without
        // it, only a player at spender level 0 gets the pop-up, at level 111.
        var isDue = hasBanner
            ? Save.level <= LastRepeatLevel && (Save.level - FirstRepeatLevel) % LevelsBetweenOffers == 0
            : Save.spenderLevel == 0 && Save.level == FirstOfferLevel;
        if (isDue)
            StartRoutine(BannerSpecialOfferAuto());
    }

    private IEnumerator<Wait> BannerSpecialOfferAuto()
    {
        yield return Wait.Seconds(1.5f);
        if (!Hub.IsUIOpen)
            BannerSpecialOffer();
    }

    private void BannerSpecialOffer()
    {
        Sounds.ButtonSoundPlay();
        if (SpecialOffer is { } offer)
            view.OfferSpecial(Content.Products[offer.Product]);
    }

    private void Buy(Product product)
    {
        Sounds.ButtonSoundPlay();
        Find<PurchaseManager>().Buy(product.Key);
    }

    /// <summary>
    /// Depends on the order of RoomState: every state below Fogged counts as closed.
    /// </summary>
    private bool IsClosed(int roomID) => Save.roomStates[roomID] < RoomState.Fogged;

    private void PayedRoomIAPSuccess(int roomID)
    {
        // A room that is already fogged or further on keeps its state, so a repeated purchase
        // cannot set it back to Reachable.
        if (!IsClosed(roomID))
            return;
        Save.roomStates[roomID] = RoomState.Reachable;
        BoardCastle.UnlockRoom(roomID);
        BoardCastle.StopRoomFog(roomID);
        BoardCastle.RemoveBuyRoomUI(roomID);
    }
}
