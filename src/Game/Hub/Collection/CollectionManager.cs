/*
 * Keeps one saved tag per family, that of the highest level found, and works out from it what is
 * discovered. New finds enter through TryAddTagInCollection, which replaces the family's tag,
 * advances the campaign quest and, outside a first load, marks the find as new. Those marks decide
 * whether the collection button shows, and opening a family's panel clears them.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Data.Tables;

namespace Solvo.Game.Hub.Collection;

/// <summary>Remembers the best find of each family. All of a family up to that level counts as discovered.</summary>
public sealed class CollectionManager : CastleComponent
{
    /// <summary>Discoveries of this run that the player has not looked at yet.</summary>
    public readonly List<string> newCollectionItem = [];

    private readonly CollectionView view;

    public CollectionManager(SceneObject host)
        : base(host) =>
        view = new CollectionView(Hub.View);

    /// <summary>
    /// A tag without a kind, or a family without a find, counts as locked.
    /// </summary>
    public bool IsItemUnlocked(string itemTag) =>
        Tables.Kinds.Find(itemTag) is { } kind && BestOf(kind.type)?.level >= kind.level;

    public void TryAddTagInCollection(string itemTag)
    {
        if (Tables.Kinds.Find(itemTag) is not { } kind || IsItemUnlocked(itemTag))
            return;

        var best = BestOf(kind.type);
        // A family's first find takes an empty slot, and a later one overwrites the family's own.
        // With no slot to take, the find is dropped.
        var slot = Array.FindIndex(Save.collectionTypeTag, tag => best is null ? string.IsNullOrEmpty(tag) : tag == best.tag);
        if (slot < 0)
            return;

        Save.collectionTypeTag[slot] = itemTag;
        // Counts levels, not finds: going from level 2 to 5 adds 3, and a first find at level 4
        // adds 4.
        Quests.IncrementCampaignQuestTimes(kind.type, kind.level - (best?.level ?? 0));
        // What a new game starts with is recorded without being announced as new.
        if (!Save.isFirstLoad)
        {
            newCollectionItem.Add(itemTag);
            UpdateShopNewItems(itemTag);
            ShowCollectionButton();
        }

        GameData.SaveCollections(Tables.Kinds.Families.Count);
    }

    public void CheckItemsInRoomForCollection(int roomID)
    {
        foreach (var item in BoardCastle.Items.Where(item => BoardCastle.GetRoomNumber(item.column, item.row) == roomID))
            TryAddTagInCollection(item.Tag);
    }

    /// <summary>Builds the collection of a new game from its open rooms.</summary>
    public void CreateCollectionProgress()
    {
        Array.Fill(Save.collectionTypeTag, "");
        for (var roomID = 0; roomID < Save.roomStates.Length; roomID++)
        {
            if (Save.roomStates[roomID] >= RoomState.Open)
                CheckItemsInRoomForCollection(roomID);
        }

        // Comes on top of the rooms' finds: a default no higher than what a room gave changes
        // nothing.
        foreach (var tag in Content.Families.defaultCollectionTags)
            TryAddTagInCollection(tag);
    }

    /// <summary>Shows the whole family of a tag.</summary>
    public void OpenCollectionPanel(string itemTag)
    {
        if (Tables.Kinds.Find(itemTag) is not { type: var family })
            return;

        view.ShowFamily(Texts.InReadingOrder(Texts["Collection of"], " ", Texts[RemoveNumbers(family)]));
        Hub.OpenPanel(view.collectionPanel);
        foreach (var kind in Tables.Kinds.Families[family])
            PlaceRow(kind);

        view.ScrollTo(itemTag);
        // Must follow the rows, since PlaceRow reads this list to mark what is new.
        newCollectionItem.RemoveAll(tag => Tables.Kinds.Find(tag)?.type == family);
        ShowCollectionButton();
    }

    /// <summary>
    /// Finds made earlier in the tutorial stay in the list, and UpdateTutorialSteps calls this
    /// again at every step, so the button appears once HatchEggs is past.
    /// </summary>
    public void ShowCollectionButton() =>
        Hub.View.collectionButton.IsShown = newCollectionItem.Count > 0 && Save.tutorialStep > TutorialStep.HatchEggs;

    private static string RemoveNumbers(string text) => string.Concat(text.Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>
    /// TryAddTagInCollection keeps a family to one slot, so the first match is its best.
    /// </summary>
    private DataKind? BestOf(string family) =>
        Save.collectionTypeTag.Select(Tables.Kinds.Find).FirstOrDefault(found => found?.type == family);

    private void PlaceRow(DataKind kind)
    {
        var picture = BoardCastle.Catalog.PictureOf(kind.tag);
        if (IsItemUnlocked(kind.tag))
            view.AddKind(kind, picture, newCollectionItem.Contains(kind.tag));
        else
            view.AddSecret(kind.tag, picture);
    }

    /// <summary>
    /// Only tags that the shop sells get a badge, and each is noted once.
    /// </summary>
    private void UpdateShopNewItems(string itemTag)
    {
        if (!Tables.loadShopItems.TagExists(itemTag) || Save.newShopItemTags.Contains(itemTag))
            return;

        Save.newShopItemTags.Add(itemTag);
        Shop.UpdateShopBadges();
    }
}
