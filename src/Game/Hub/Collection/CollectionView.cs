/*
 * Fills one panel with the kinds of a single family. ShowFamily sets the title and empties the
 * list, so it comes first; AddKind and AddSecret then append a row each, in the order of the
 * calls.
 */
using Solvo.Game.Data.Tables;
using Solvo.Game.Hub.Shop;

namespace Solvo.Game.Hub.Collection;

/// <summary>The collection panel: one family at a time, a row a kind, the undiscovered ones locked.</summary>
public sealed class CollectionView
{
    public readonly Popup collectionPanel;

    private readonly ScrollList list;

    public CollectionView(MainScreen screen)
    {
        collectionPanel = screen.AddPanel("collection panel", "", Palette.Blue);
        list = ListCard.AddList(collectionPanel.Body, top: 56);
    }

    public void ShowFamily(string title)
    {
        collectionPanel.Title.Text = title;
        list.Clear();
    }

    public void AddKind(DataKind kind, string pictureKey, bool isNew) =>
        new ShopInstPanel(list, kind.tag).ShowKind(kind, pictureKey, isNew, isForSale: false);

    public void AddSecret(string tag, string pictureKey) => new ShopInstPanel(list, tag).ShowSecret(pictureKey);

    /// <summary>
    /// First throws when no row bears the tag, so add the row before scrolling to it.
    /// </summary>
    public void ScrollTo(string tag) => list.ScrollTo(list.Content.Children.First(row => row.Name == tag));
}
