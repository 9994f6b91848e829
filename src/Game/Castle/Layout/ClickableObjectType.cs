namespace Solvo.Game.Castle.Layout;

/// <summary>The kinds of fixed object that answer a tap.</summary>
public enum ClickableObjectType
{
    roomCrystal,
    roomDoor,
    furnitureGenerator,
    treasury,
    creatureHouse,
    ballVideos,
    treeMoney,
    unlockRoom,
    reserveItems,
    goldGenerator,
}
