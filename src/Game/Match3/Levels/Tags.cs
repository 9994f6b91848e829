/*
 * Names the things on a board by string, and maps the words of level files to those names.
 * TileKind gives the tags to layout entries, LevelFile translates words through the two
 * dictionaries, and LevelLint and BoardEffects compare the results by value. The tags must stay
 * constants, since patterns such as the one in IsPowerUp accept nothing else. GoalWords starts as
 * a copy of ColorWords, so ColorWords has to be declared above it.
 */
namespace Solvo.Game.Match3.Levels;

/// <summary>The kinds of things on a board. Matches compare these, and goals count them.</summary>
public static class Tags
{
    /// <summary>
    /// The five crystal tags double as the Color of coloured paper and boxes in TileKind, which
    /// lets LevelLint check those against a level's Crystals too.
    /// </summary>
    public const string Red = "CrystalRed";
    public const string Green = "CrystalGreen";
    public const string Blue = "CrystalBrightBlue";
    public const string Yellow = "CrystalYellow";
    public const string Violet = "CrystalSalmon";
    public const string Coin = "CoinBoard";

    /// <summary>The colour of an obstacle that any colour damages.</summary>
    public const string AnyColor = "empty";

    /// <summary>
    /// These five must match the list in IsPowerUp; LevelLint would take a piece tag missing there
    /// for a colour that the level has to deal.
    /// </summary>
    public const string Column = "Match4PowerUpColumn";
    public const string Row = "Match4PowerUpRow";
    public const string Area = "Match5PowerUpArea";
    public const string ColorDestroyer = "PowerUpDestroyColor";
    public const string Cross = "PowerUpCross";

    /// <summary>
    /// Plain paper and both grasses keep AnyColor in TileKind; the papers named after a colour
    /// carry that crystal's tag.
    /// </summary>
    public const string Paper = "PaperTile";
    public const string PaperRed = "PaperRedTile";
    public const string PaperGreen = "PaperGreenTile";
    public const string PaperBlue = "PaperBlueTile";
    public const string PaperYellow = "PaperYellowTile";
    public const string PaperViolet = "PaperVioletTile";
    public const string GrassGreen = "GrassGreenTile";
    public const string GrassViolet = "GrassVioletTile";

    /// <summary>
    /// Shared by the boxes of 1, 2, 3 and 99 hit points, so the one goal word 'box' covers them.
    /// </summary>
    public const string Box = "Box01";
    public const string BoxRed = "BoxRedTile";
    public const string BoxGreen = "BoxGreenTile";
    public const string BoxBlue = "BoxBlueTile";
    public const string BoxYellow = "BoxYellowTile";
    public const string BoxViolet = "BoxVioletTile";
    public const string Bell = "BellTile";
    public const string Crow = "CrowTile";
    public const string Grave = "RIP";
    public const string Candle = "Candle";
    public const string Amber = "Amber";
    public const string Amber2 = "Amber2Tile";
    public const string Mushroom = "Mushroom01_Tile";

    public const string Chain = "ChainTile";
    public const string Fog = "FogTile";
    public const string Ivy = "IvyTile";
    /// <summary>
    /// LevelLint accepts a wax goal of any size if the board has a candle, even with no wax drawn.
    /// </summary>
    public const string Wax = "Wax";
    public const string Ice = "IceTile";
    public const string Potion = "IngredientTile";

    /// <summary>What level files call the pieces that a board is dealt from.</summary>
    public static IReadOnlyDictionary<string, string> ColorWords { get; } = new Dictionary<string, string>
    {
        ["red"] = Red,
        ["green"] = Green,
        ["blue"] = Blue,
        ["yellow"] = Yellow,
        ["violet"] = Violet,
        ["coin"] = Coin,
    };

    /// <summary>What level files call everything that can be a goal.</summary>
    public static IReadOnlyDictionary<string, string> GoalWords { get; } = new Dictionary<string, string>(ColorWords)
    {
        ["paper"] = Paper,
        ["red-paper"] = PaperRed,
        ["green-paper"] = PaperGreen,
        ["blue-paper"] = PaperBlue,
        ["yellow-paper"] = PaperYellow,
        ["violet-paper"] = PaperViolet,
        ["green-grass"] = GrassGreen,
        ["violet-grass"] = GrassViolet,
        ["box"] = Box,
        ["red-box"] = BoxRed,
        ["green-box"] = BoxGreen,
        ["blue-box"] = BoxBlue,
        ["yellow-box"] = BoxYellow,
        ["violet-box"] = BoxViolet,
        ["bell"] = Bell,
        ["crow"] = Crow,
        ["grave"] = Grave,
        ["candle"] = Candle,
        ["amber"] = Amber,
        ["amber2"] = Amber2,
        ["mushroom"] = Mushroom,
        ["chain"] = Chain,
        ["fog"] = Fog,
        ["ivy"] = Ivy,
        ["wax"] = Wax,
        ["ice"] = Ice,
        ["potion"] = Potion,
    };

    /// <summary>
    /// The empty tag of a cell without a fixed piece gives false, so callers that care test for it
    /// separately.
    /// </summary>
    public static bool IsPowerUp(string tag) => tag is Column or Row or Area or ColorDestroyer or Cross;
}
