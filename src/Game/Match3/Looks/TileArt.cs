using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Looks;

/// <summary>Which picture shows each thing of the board, and what it breaks into.</summary>
public static class TileArt
{
    private static readonly Dictionary<string, string> Pictures = TileKind.All
        .Where(kind => kind.Slot != TileSlot.Ground)
        .DistinctBy(kind => kind.Tag)
        .Select(kind => (kind.Tag, Key(kind.Slot == TileSlot.Piece ? kind.Tag : kind.Type.ToString())))
        .Append((Tags.Coin, Key(Tags.Coin)))
        .ToDictionary();

    public static string Key(string name) => "match3/" + name;

    /// <summary>The picture of a tag. For an obstacle with several stages, that of the weakest.</summary>
    public static string Of(string tag) => Pictures[tag];

    /// <summary>A damaged obstacle looks like the kind that starts with as many hits left; a grave cracks.</summary>
    public static string Of(Tile tile)
    {
        if (tile is { tag: Tags.Grave, hitPoints: > 0 } && tile.hitPoints < tile.kind.HitPoints)
            return Key($"ripStone-{tile.hitPoints}");

        var stage = TileKind.All.FirstOrDefault(kind => kind.Tag == tile.tag && kind.HitPoints == tile.hitPoints);
        return Key((stage ?? tile.kind).Type.ToString());
    }

    /// <summary>The bits that fly when a thing of the tag is hit.</summary>
    public static string[] DebrisOf(string tag) => Array.ConvertAll<string, string>(
        tag switch
        {
            Tags.Red => ["shard-Red"],
            Tags.Green => ["shard-Green"],
            Tags.Blue => ["shard-Blue"],
            Tags.Yellow => ["shard-Yellow"],
            Tags.Violet => ["shard-Violet"],
            Tags.Coin => [Tags.Coin, "sparkle"],
            Tags.Box => ["splinter"],
            Tags.BoxRed or Tags.BoxGreen or Tags.BoxBlue or Tags.BoxYellow or Tags.BoxViolet => ["shard", "rubble"],
            Tags.Paper or Tags.PaperRed or Tags.PaperGreen or Tags.PaperBlue or Tags.PaperYellow or Tags.PaperViolet => ["scrap"],
            Tags.GrassGreen or Tags.Ivy => ["leaf"],
            Tags.GrassViolet => ["leaf-violet"],
            Tags.Bell => ["note"],
            Tags.Crow => ["feather"],
            Tags.Grave => ["rubble"],
            Tags.Candle or Tags.Wax => ["wax-drop"],
            Tags.Amber => ["shard-amber"],
            Tags.Amber2 => ["shard-amber2"],
            Tags.Mushroom => ["mushroom-bit"],
            Tags.Chain => ["link"],
            Tags.Ice => ["shard-ice"],
            Tags.Fog => ["smoke"],
            _ => ["sparkle"],
        },
        Key);

    /// <summary>The glow of a crystal colour; white for anything else.</summary>
    public static Color ColorOf(string tag) => tag switch
    {
        Tags.Red => Color.Hex(0xff6f7d),
        Tags.Green => Color.Hex(0x7fec6a),
        Tags.Blue => Color.Hex(0x62ccff),
        Tags.Yellow or Tags.Coin => Color.Hex(0xffdf55),
        Tags.Violet => Color.Hex(0xd98aff),
        _ => Color.White,
    };
}
