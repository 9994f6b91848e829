namespace Solvo.Game.Castle.Layout;

/// <summary>One room as authored: its price, its floor and all that is built in it. Its rectangle is in the room table.</summary>
public sealed class RoomCastleTypeClass(
    int roomState,
    int scoreRequired,
    int keysRequired,
    string floorType,
    bool notplayablearea = false,
    IReadOnlyList<DoorCastleTypeClass>? doorCastleLayout = null,
    IReadOnlyList<WindowCastleTypeClass>? windowCastleLayout = null,
    IReadOnlyList<DecorationWallTypeClass>? decorationWallsLayout = null,
    RoofCastleTypeClass? roofCastleLayout = null,
    IReadOnlyList<ClickableInCastleTypeClass>? clickableInCastleLayout = null,
    IReadOnlyList<DecorationCastleTypeClass>? decorationCastleLayout = null)
{
    /// <summary>The state in which a new game finds the room.</summary>
    public readonly int roomState = roomState;

    /// <summary>The castle score that its crystal costs; with 0 the fog clears as soon as the door opens.</summary>
    public readonly int scoreRequired = scoreRequired;

    public readonly int keysRequired = keysRequired;
    public readonly string floorType = floorType;

    /// <summary>Creatures may walk here, but no item may stand here.</summary>
    public readonly bool notplayablearea = notplayablearea;

    public readonly IReadOnlyList<DoorCastleTypeClass> doorCastleLayout = doorCastleLayout ?? [];
    public readonly IReadOnlyList<WindowCastleTypeClass> windowCastleLayout = windowCastleLayout ?? [];
    public readonly IReadOnlyList<DecorationWallTypeClass> decorationWallsLayout = decorationWallsLayout ?? [];
    public readonly RoofCastleTypeClass? roofCastleLayout = roofCastleLayout;
    public readonly IReadOnlyList<ClickableInCastleTypeClass> clickableInCastleLayout = clickableInCastleLayout ?? [];
    public readonly IReadOnlyList<DecorationCastleTypeClass> decorationCastleLayout = decorationCastleLayout ?? [];
}
