/*
 * Turns the selected item's type and the tutorial step into the card's buttons, and carries out
 * what those buttons ask. UpdateItemInfoPanel works from the tag it is given, while opening,
 * selling and rotating act on the castle's own selection. A royal chest takes two steps:
 * OpenMoveableChest only shows its pop-up, and ButtonOpenRoyaleChest takes the gems. The drop
 * lists need no selection, just a tag.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;
using Solvo.Game.Data.Tables;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Hub.Trips;

namespace Solvo.Game.Hub.ItemInfo;

/// <summary>Tells what the selected item is, and offers the one thing that can be done with it.</summary>
public sealed class ItemPanel : CastleComponent
{
    /// <summary>
    /// Counted in gems. The pop-up's button prints this same constant, so the price shown and the
    /// price taken stay equal.
    /// </summary>
    public const int RoyaleChestPrice = 75;

    private const string Chests = "Chests";
    private const string Royale = "Royale";
    private const string Baskets = "Baskets";
    private const string Cages = "Cages";
    private const string Ruins = "Ruins";
    private const string Treasures = "Treasures";

    /// <summary>
    /// The tag last shown on the card, kept for the collection button.
    /// </summary>
    private string itemInfoTag = "";

    public ItemPanel(SceneObject host, MainScreen screen)
        : base(host) => View = new ItemPanelView(screen, this);

    public ItemPanelView View { get; }

    private LoadMoveables Items => Tables.loadMoveables;

    public void UpdateItemInfoPanel(string itemTag)
    {
        itemInfoTag = itemTag;
        var type = Items.GetType(itemTag);
        // Until this step the card offers no sale and no collection button, but boosters and
        // openable items keep their open button. The arms below run in order, so a booster is
        // settled before its type is looked at. Treasures are collected through the sell button,
        // boosters through the open button.
        var isTaught = Save.tutorialStep >= TutorialStep.WakeCreatures;
        (string? Open, string? Sell) terms = type switch
        {
            _ when Booster.OfItem(itemTag) is not null => ("Collect_lowcase", null),
            Chests or Royale or Baskets or Cages => ("OPEN", null),
            _ when type == Ruins || !isTaught => (null, null),
            Treasures => (null, "Collect_lowcase"),
            _ => (null, "Sell_lowcase"),
        };
        // With nothing selected the pattern fails, and the rotate button is hidden.
        var canRotate = BoardCastle.itemToMove is { HasTwoFacings: true };
        View.ShowItem(BoardCastle.Catalog.PictureOf(itemTag), Texts[Items.GetName(itemTag)], Items.GetLevel(itemTag));
        View.ShowActions(terms.Open, terms.Sell, Items.GetSellSC(itemTag), canRotate, hasCollection: isTaught);

        // The tutorial points at the open button, which a collapsed panel would hide.
        View.Open(isMini: Save.itemInfoPanelMini && Save.tutorialStep != TutorialStep.FreeCage);
    }

    public void MinimizeItemInfoPanel()
    {
        Sounds.ButtonSoundPlay();
        // The assignment's value is also the argument, so the card collapses now and the save
        // remembers it for the next item.
        View.Open(Save.itemInfoPanelMini = true);
    }

    public void MaximizeItemInfoPanel() => View.Open(Save.itemInfoPanelMini = false);

    public void OpenCollectionPanel() => Hub.OpenCollectionPanel(itemInfoTag);

    public void ButtonRotateMoveable()
    {
        Sounds.ButtonSoundPlay();
        BoardCastle.RotateMoveableItem();
    }

    public void SellMoveableItem()
    {
        Sounds.ButtonSoundPlay();
        BoardCastle.SellMoveableItem();
    }

    public void OpenMoveableChest()
    {
        Sounds.ButtonSoundPlay();
        if (BoardCastle.itemToMove is not { } item)
            return;
        // The type is looked up afresh from the selection, and a type without a case does nothing.
        switch (Items.GetType(item.Tag))
        {
            case Chests:
                BoardCastle.OpenMoveableChest();
                break;
            case Baskets:
                BoardCastle.OpenMoveableBasket();
                break;
            case Cages:
                Cinematics.OpenPrison(item);
                break;
            case Royale:
                // No gems are spent yet; the pop-up first offers the sale at this price beside the
                // opening.
                View.OpenRoyaleChest(Items.GetSellSC(item.Tag));
                break;
            case var _ when Booster.OfItem(item.Tag) is { } booster:
                // The booster moves from the castle into its stock in the save: one is added, then
                // the item is removed.
                SaveBounds.Add(ref booster.Kind.StockIn(Save), 1);
                BoardCastle.RemoveMoveable();
                Hub.Rewards.ShowRewardImage(booster.Kind, 1);
                break;
        }
    }

    public void ButtonOpenRoyaleChest()
    {
        View.royaleChestPopup.Hide();
        // Exactly 75 gems are enough; with 74 the player is led to the bank and the chest stays
        // unopened.
        if (Save.hardCurrency < RoyaleChestPrice)
        {
            Hub.CoinsButton();
            BoardCastle.ShowNotEnoughGemsText();
            return;
        }
        // CoinsButton makes its own click when it opens the bank, so this one belongs to the paid
        // path.
        Sounds.ButtonSoundPlay();
        Save.hardCurrency -= RoyaleChestPrice;
        BoardCastle.OpenRoyaleChest();
        Hub.Counters.UpdateCurrencyNumber();
    }

    public void ShowLuckyEggInfo() =>
        ShowDrops(ItemTags.LuckyEgg, "lucky_descr_details", "Creatures", Content.Families.luckyEggDropTags);

    /// <summary>
    /// A tag other than the rare basket's gets the list of basket01.
    /// </summary>
    public void ShowBasketInfo(string itemTag) => ShowDrops(
        itemTag, "basket_descr_details", "Eggs",
        itemTag == ItemTags.RareBasket ? Content.Families.basket02DropTags : Content.Families.basket01DropTags);

    private void ShowDrops(string itemTag, string descriptionTerm, string headingTerm, IEnumerable<string> drops)
    {
        var catalog = BoardCastle.Catalog;
        // A tag that is listed several times among the drops gets a single cell.
        View.DropList.Show(
            Texts[Items.GetName(itemTag)], Texts[descriptionTerm], Texts[headingTerm],
            drops.Distinct().Select(tag => (catalog.PictureOf(tag), Texts[NameOf(tag)])));

        // Drops can be creatures or items, and their names come from different tables.
        string NameOf(string tag) => catalog.IsCreature(tag) ? Tables.loadCreatures.GetName(tag) : Items.GetName(tag);
    }
}
