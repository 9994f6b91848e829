/*
 * Turns the parts of a room into the keys under which their art is stored. The views of open and
 * closed rooms and of the fog ask here and pass the key on. Most parts have a left and a right
 * picture, whose keys Sided builds, while floors are first looked up in the art library.
 */
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Rooms;

/// <summary>Finds the picture of each part of a room.</summary>
public static class RoomPictures
{
    public const string ColumnHigh = "castle/column_high";
    public const string ColumnLow = "castle/column_low";

    private const string Garden = "Garden";
    private const string PlainFloor = "castle/floor_wood";

    public static IReadOnlyList<string> Fog { get; } = ["castle/fog_1", "castle/fog_2", "castle/fog_3"];

    /// <summary>A floor type that has no pictures of its own is laid in wood.</summary>
    public static string Floor(ArtLibrary art, string floorType, bool isDark)
    {
        var key = "castle/floor_" + floorType.ToLowerInvariant();
        // Only the light key is looked up, so a floor type with a light picture needs a dark one
        // too. Without art for "Marble", a dark tile gets "castle/floor_wood_dark".
        return (art.Has(key) ? key : PlainFloor) + (isDark ? "_dark" : "");
    }

    public static string HighWall(bool isLeft) => Sided("wall_high", isLeft);

    /// <summary>
    /// This match is case-sensitive, unlike the floor key, which is lowered first.
    /// </summary>
    public static string SmallWall(string floorType, bool isLeft) => Sided(floorType == Garden ? "hedge" : "wall_low", isLeft);

    public static string Door(bool isLeft) => Sided("door", isLeft);

    public static string DoorFrame(bool isLeft) => Sided("door_frame", isLeft);

    public static string Window(bool isLeft) => Sided("window", isLeft);

    /// <summary>The kinds come in pairs, the left one first.</summary>
    public static bool IsLeft(WallDecoration decoration) => (int)decoration % 2 == 0;

    /// <summary>
    /// Null means that there is nothing to draw, and ClosedRoomView skips it. The side comes from
    /// the enum's number and not from its suffix, so a new pair must start on an even number.
    /// </summary>
    public static string? Decoration(WallDecoration decoration) => decoration switch
    {
        WallDecoration.wall_tourch_L or WallDecoration.wall_tourch_R => Sided("torch", IsLeft(decoration)),
        WallDecoration.wall_axe_L or WallDecoration.wall_axe_R => Sided("axe", IsLeft(decoration)),
        WallDecoration.shield_L or WallDecoration.shield_R => Sided("shield", IsLeft(decoration)),
        WallDecoration.shield_blue_L or WallDecoration.shield_blue_R => Sided("shield_blue", IsLeft(decoration)),
        WallDecoration.shield_green_L or WallDecoration.shield_green_R => Sided("shield_green", IsLeft(decoration)),
        WallDecoration.shield_purple_L or WallDecoration.shield_purple_R => Sided("shield_purple", IsLeft(decoration)),
        _ => null,
    };

    private static string Sided(string name, bool isLeft) => $"castle/{name}_{(isLeft ? "left" : "right")}";
}
