using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// Building the castle from the save, or from the first layout for a new game.
public sealed partial class BoardCastle
{
    /// <summary>The castle stands, so a snapshot of it says what the player owns.</summary>
    public bool IsSetUp { get; private set; }

    private void SetUpCastle()
    {
        for (var room = 0; room < castleRoomLayout.Count; room++)
        {
            if (Save.roomStates[room] == RoomState.Unset)
                Save.roomStates[room] = castleRoomLayout[room].roomState;
        }

        LayFloor();
        DrawGround();
        itemLayers = new ItemLayers(Space);
        CreateMoveablesFromLayout();
        DrawRooms();
        CreateCreatures();
        IsSetUp = true;
        if (Save.isFirstLoad)
            BeginFirstGame();
        StartRoutine(ShakeEggs());
    }

    private void BeginFirstGame()
    {
        Quests.FirstStart();
        Collection.CreateCollectionProgress();
        Shop.SetupShopPrices();
        Save.isFirstLoad = false;
        GameData.SaveMoveables();
    }

    private void CreateMoveablesFromLayout()
    {
        var (isFirstLayout, reserved) = (Save.isFirstLoad, 0);
        foreach (var record in isFirstLayout ? FirstLayout() : Save.Moveables())
        {
            if (record.Tag == TileCastleTypeClass.Blank)
                continue;
            if (!Catalog.IsItem(record.Tag))
            {
                Log.LogError("Item in ({Column}; {Row}) - tag not found = {Tag}", record.Column, record.Row, record.Tag);
            }
            else if (!TryRestore(record))
            {
                Save.itemsInReserve.Add(record.Tag);
                reserved++;
                if (isFirstLayout)
                {
                    Log.LogError(
                        "Item in ({Column}; {Row}) of the first layout has no place; {Tag} is reserved", record.Column, record.Row, record.Tag);
                }
            }
        }

        // A save from before the floor was carved, or before an item grew, is no fault of the game's.
        if (reserved > 0 && !isFirstLayout)
            Log.LogWarning("{Count} items of the save had no place in this castle, and wait in the reserve", reserved);
    }

    // Its room may be locked: a restored item asks only for floor that nothing else stands on.
    private bool TryRestore(MoveableRecord record)
    {
        var (sizeX, sizeY) = FootprintOf(record.Tag, record.IsLeft);
        if (!TilesEmpty(record.Column, record.Row, sizeX, sizeY))
            return false;
        _ = new MoveableInCastle(itemLayers.For(sizeX, sizeY), record);
        return true;
    }

    private IEnumerable<MoveableRecord> FirstLayout() =>
        Tables.loadLayoutMoveables.dataLayoutMoveables.Count > 0 ? LayoutOfTable() : LayoutOfAsset();

    private IEnumerable<MoveableRecord> LayoutOfAsset() =>
        castle.castleLayout.Select(entry => new MoveableRecord(entry.tag, entry.column, entry.row).Greyed(entry.greyPoints));

    private IEnumerable<MoveableRecord> LayoutOfTable() =>
        from entry in Tables.loadLayoutMoveables.dataLayoutMoveables
        let room = Tables.loadLayoutRooms.dataLayoutRooms[entry.roomID]
        select new MoveableRecord(entry.tag, room.columnBegin + entry.column, room.rowBegin + entry.row, entry.isLeft)
            .Greyed(entry.greyPoints);
}
