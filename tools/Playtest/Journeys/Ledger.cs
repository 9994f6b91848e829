using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Journeys;

/// <summary>What the purse, the castle score and the floor gained or lost over a stretch of play.</summary>
public readonly record struct Flow(int Coins, int Gems, int Score, int FreeTiles, int Reserved)
{
    public static Flow operator +(Flow a, Flow b) =>
        new(a.Coins + b.Coins, a.Gems + b.Gems, a.Score + b.Score, a.FreeTiles + b.FreeTiles, a.Reserved + b.Reserved);

    public static Flow operator -(Flow a, Flow b) =>
        new(a.Coins - b.Coins, a.Gems - b.Gems, a.Score - b.Score, a.FreeTiles - b.FreeTiles, a.Reserved - b.Reserved);
}

/// <summary>Books every change of coins, gems, score and free tiles to what the player was doing when it happened.</summary>
public sealed class Ledger(HeadlessGame game)
{
    private const string Heading =
        "doing                 times           coins           gems           score      free tiles  reserved";

    private readonly SortedDictionary<string, (int Times, Flow Gained, Flow Lost)> books = [];

    public Flow Now => new(game.Save.coins, game.Save.hardCurrency, game.Save.scoreCastle, game.FreeTiles,
        game.Save.itemsInReserve.Count);

    /// <summary>Books what changed since <paramref name="before"/>.</summary>
    public void Book(string doing, Flow before)
    {
        var change = Now - before;
        var (times, gained, lost) = books.GetValueOrDefault(doing);
        books[doing] = (times + 1, gained + Positive(change), lost + Positive(default(Flow) - change));
    }

    /// <summary>Gains, then losses, of each column.</summary>
    public override string ToString() => $"{Heading}\n" + string.Join('\n', books.Select(book =>
    {
        var (times, gained, lost) = book.Value;
        return $"{book.Key,-16}{times,11}{Pair(gained.Coins, lost.Coins),16}{Pair(gained.Gems, lost.Gems),15}"
            + $"{Pair(gained.Score, lost.Score),16}{Pair(gained.FreeTiles, lost.FreeTiles),16}{gained.Reserved,10}";
    }));

    private static string Pair(int gained, int lost) => gained == 0 && lost == 0 ? "" : $"+{gained} -{lost}";

    private static Flow Positive(Flow flow) => new(
        Math.Max(flow.Coins, 0), Math.Max(flow.Gems, 0), Math.Max(flow.Score, 0), Math.Max(flow.FreeTiles, 0),
        Math.Max(flow.Reserved, 0));
}
