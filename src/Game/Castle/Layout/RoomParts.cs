namespace Solvo.Game.Castle.Layout;

// The parts of a room. Their columns and rows count from the room's first tile; x and y are in the world.

/// <summary>A door of the room that it opens: on the tile's right-down side when left, else on its left-down side.</summary>
/// <param name="connectedRoom">The room whose opening makes this door take keys, or <see cref="Outside"/>.</param>
public sealed record DoorCastleTypeClass(bool isLeft, int column, int row, int connectedRoom)
{
    /// <summary>The door gives on to the grounds, so no other room ever makes it reachable.</summary>
    public const int Outside = -1;
}

/// <summary>A window of a closed room, on the same side of its tile as a door would be.</summary>
public sealed record WindowCastleTypeClass(bool isLeft, int column, int row);

/// <summary>A torch, an axe or a shield on the wall of a closed room.</summary>
public sealed record DecorationWallTypeClass(WallDecoration wallDecoration, int column, int row);

/// <summary>The picture that covers a closed room, and where its pivot lies.</summary>
public sealed record RoofCastleTypeClass(string roof, float x, float y);

/// <summary>A fixed object of the room.</summary>
public sealed record ClickableInCastleTypeClass(ClickableObjectType clickableObjectType, int column, int row)
{
    /// <summary>How many tiles it covers along each axis.</summary>
    public int Size => clickableObjectType
        is ClickableObjectType.treasury or ClickableObjectType.creatureHouse
        or ClickableObjectType.treeMoney or ClickableObjectType.ballVideos ? 2 : 1;
}

/// <summary>A tree, a fountain, a turret: a picture that stands in or beside the room whatever its state.</summary>
public sealed record DecorationCastleTypeClass(string decoration, float x, float y, int orderInLayout);
