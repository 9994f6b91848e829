/*
 * Holds the table of what a layout can place in a cell and answers lookups in it. LevelFile goes
 * from symbol to kind with WithSymbol, then asks CanShareACell whether the kinds joined by '+' fit
 * together; TileTypeClass goes from a type back to its kind with Of. The table is built once, and
 * both lookups hand out its own instances.
 */
namespace Solvo.Game.Match3.Levels;

/// <summary>A kind of layout entry: its symbol in level files, its place in the cell, its tag, toughness and colour.</summary>
public sealed record TileKind(
    TileType Type, string Symbol, TileSlot Slot, string Tag = "", int HitPoints = 1, string Color = Tags.AnyColor)
{
    /// <summary>
    /// A symbol must be unique, as WithSymbol returns the first match, and free of spaces, '+', ':'
    /// and '#', at which LevelFile cuts. Case counts: 'r' is a red crystal and 'Br' a red box. An
    /// entry that gives no HitPoints has 1, and one that gives no Color has AnyColor.
    /// </summary>
    public static IReadOnlyList<TileKind> All { get; } =
    [
        new(TileType.normal, ".", TileSlot.Ground),
        new(TileType.blank, "-", TileSlot.Ground),
        new(TileType.empty, "_", TileSlot.Ground),

        new(TileType.crystalRed, "r", TileSlot.Piece, Tags.Red),
        new(TileType.crystalGreen, "g", TileSlot.Piece, Tags.Green),
        new(TileType.crystalBlue, "b", TileSlot.Piece, Tags.Blue),
        new(TileType.crystalYellow, "y", TileSlot.Piece, Tags.Yellow),
        new(TileType.crystalViolet, "v", TileSlot.Piece, Tags.Violet),
        new(TileType.powerUpColumn, "*c", TileSlot.Piece, Tags.Column),
        new(TileType.powerUpRow, "*r", TileSlot.Piece, Tags.Row),
        new(TileType.powerUpArea, "*a", TileSlot.Piece, Tags.Area),
        new(TileType.powerUpColor, "*d", TileSlot.Piece, Tags.ColorDestroyer),
        new(TileType.powerUpCross, "*x", TileSlot.Piece, Tags.Cross),
        new(TileType.ingredient01, "Po", TileSlot.Ingredient, Tags.Potion),

        new(TileType.paper, "Pa", TileSlot.Underlay, Tags.Paper),
        new(TileType.paperRed, "Pr", TileSlot.Underlay, Tags.PaperRed, Color: Tags.Red),
        new(TileType.paperGreen, "Pg", TileSlot.Underlay, Tags.PaperGreen, Color: Tags.Green),
        new(TileType.paperBlue, "Pb", TileSlot.Underlay, Tags.PaperBlue, Color: Tags.Blue),
        new(TileType.paperYellow, "Py", TileSlot.Underlay, Tags.PaperYellow, Color: Tags.Yellow),
        new(TileType.paperViolet, "Pv", TileSlot.Underlay, Tags.PaperViolet, Color: Tags.Violet),
        new(TileType.grassGreen, "Gg", TileSlot.Underlay, Tags.GrassGreen),
        new(TileType.grassViolet, "Gv", TileSlot.Underlay, Tags.GrassViolet),

        new(TileType.box01, "B1", TileSlot.Blocker, Tags.Box),
        new(TileType.box02, "B2", TileSlot.Blocker, Tags.Box, 2),
        new(TileType.box03, "B3", TileSlot.Blocker, Tags.Box, 3),
        new(TileType.box99, "B9", TileSlot.Blocker, Tags.Box, 99),
        new(TileType.boxRed, "Br", TileSlot.Blocker, Tags.BoxRed, Color: Tags.Red),
        new(TileType.boxGreen, "Bg", TileSlot.Blocker, Tags.BoxGreen, Color: Tags.Green),
        new(TileType.boxBlue, "Bb", TileSlot.Blocker, Tags.BoxBlue, Color: Tags.Blue),
        new(TileType.boxYellow, "By", TileSlot.Blocker, Tags.BoxYellow, Color: Tags.Yellow),
        new(TileType.boxViolet, "Bv", TileSlot.Blocker, Tags.BoxViolet, Color: Tags.Violet),
        new(TileType.mushroom01, "M1", TileSlot.Blocker, Tags.Mushroom),
        new(TileType.mushroom02, "M2", TileSlot.Blocker, Tags.Mushroom, 2),
        new(TileType.mushroom03, "M3", TileSlot.Blocker, Tags.Mushroom, 3),
        new(TileType.amber, "A1", TileSlot.Blocker, Tags.Amber),
        new(TileType.amber2, "A2", TileSlot.Blocker, Tags.Amber2),
        new(TileType.bell, "Be", TileSlot.Blocker, Tags.Bell),
        new(TileType.crow, "Cr", TileSlot.Blocker, Tags.Crow),
        new(TileType.candle, "Ca", TileSlot.Blocker, Tags.Candle, 2),
        new(TileType.ripStone, "St", TileSlot.Blocker, Tags.Grave, 3),

        new(TileType.wax, "Wx", TileSlot.Coat, Tags.Wax),
        new(TileType.ice, "Ic", TileSlot.Coat, Tags.Ice),
        new(TileType.chain01, "C1", TileSlot.Chain, Tags.Chain),
        new(TileType.chain02, "C2", TileSlot.Chain, Tags.Chain, 2),
        new(TileType.fog, "Fo", TileSlot.Cover, Tags.Fog),
        new(TileType.ivyTile, "Iv", TileSlot.Cover, Tags.Ivy),
    ];

    /// <summary>
    /// Must follow All, which it reads during static initialisation. Position equals the type's
    /// number only while All has exactly one entry for each type and the types count up from 0
    /// without gaps.
    /// </summary>
    private static readonly TileKind[] ByType = [.. All.OrderBy(kind => kind.Type)];

    /// <summary>
    /// Rests on that order: a type left out of All would shift the later ones to the wrong kind.
    /// </summary>
    public static TileKind Of(TileType type) => ByType[(int)type];

    /// <summary>
    /// Null for an unknown symbol, which LevelFile turns into an error with the line number.
    /// </summary>
    public static TileKind? WithSymbol(string symbol) => Array.Find(ByType, kind => kind.Symbol == symbol);

    /// <summary>Only paper and grass can lie under a blocker, a potion or a vacancy, and nothing can be in a hole.</summary>
    public static bool CanShareACell(IReadOnlyCollection<TileKind> kinds)
    {
        // 'Pa+B1' leaves just the box here and passes; 'B1+Ic' leaves two with a blocker among
        // them and fails; 'r+Ic' leaves two without one and passes.
        List<TileKind> above = [.. kinds.Where(kind => kind.Slot != TileSlot.Underlay)];
        // The first test keeps each slot to one kind, so 'Pa+Gg' fails. The last is needed because
        // 'Pa+-' has only one kind above the paper and would get through the second.
        return kinds.DistinctBy(kind => kind.Slot).Count() == kinds.Count
            && (above.Count < 2 || !above.Exists(kind => kind.Slot is TileSlot.Ground or TileSlot.Blocker or TileSlot.Ingredient))
            && (kinds.Count < 2 || kinds.All(kind => kind.Type != TileType.blank));
    }
}
