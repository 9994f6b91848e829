/*
 * Gives the collection manager methods that return at once without effect, and a list of strings
 * that starts empty.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Hub.Collection;

public sealed partial class CollectionManager
{
    public void CreateCollectionProgress() { }
    public void TryAddTagInCollection(string itemTag) { }
    public void CheckItemsInRoomForCollection(int roomID) { }
    public List<string> newCollectionItem = [];
    public void OpenCollectionPanel(string tag) { }
}
