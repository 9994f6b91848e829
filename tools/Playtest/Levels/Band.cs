using Solvo.Game.Match3.Levels;

namespace Solvo.Playtest.Levels;

/// <summary>The win rates between which the bot is meant to stay on a kind of story level.</summary>
public sealed record Band(string Name, double Lowest, double Highest)
{
    public static readonly Band First = new("first", 0.9, 1);
    public static readonly Band Ordinary = new("ordinary", 0.45, 0.95);
    public static readonly Band Hard = new("hard", 0.2, 0.45);

    private const int FirstLevels = 10;
    private const int LevelsWithoutHardOnes = 20;
    private const int HardEvery = 5;

    public static Band Of(int number) => World.ShownNumber(number) switch
    {
        <= FirstLevels => First,
        > LevelsWithoutHardOnes and var shown when shown % HardEvery == 0 => Hard,
        _ => Ordinary,
    };

    public bool Holds(double rate) => rate >= Lowest && rate <= Highest;
}
