using Solvo.Game.Castle;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Checks;

namespace Solvo.Playtest.Journeys;

/// <summary>How things stood when a room opened. Levels are story levels won; keys and score are what was left.</summary>
/// <param name="LeastFree">The smallest share of the open floor, in percent, that was free at any moment since the room
/// before opened.</param>
/// <param name="SquarePlaces">How many square pieces of 2 x 2 could be laid on the free floor at once.</param>
public sealed record Milestone(
    int Room, int DoorLevel, int Level, double Minutes, double Days, int Keys, int Score, int Coins, int Creatures, int FreeTiles,
    int Floor, int LeastFree, int SquarePlaces)
{
    public const string Heading =
        "room  door at  open at  minutes   days  keys  score  coins  creatures  free tiles  of floor  least free  2x2 places";

    public override string ToString() =>
        $"{Room,4}{DoorLevel,9}{Level,9}{Minutes,9:0}{Days,7:0.0}{Keys,6}{Score,7}{Coins,7}{Creatures,11}{FreeTiles,12}"
        + $"{Floor,10}{LeastFree,11}%{SquarePlaces,12}";
}

/// <summary>Notes when each room of a journey opens.</summary>
public sealed class Diary(HeadlessGame game)
{
    private readonly Dictionary<int, int> doorLevels = [];
    private readonly List<Milestone> milestones = [];
    private TimeSpan thought;
    private int fewestFreeTiles = int.MaxValue;
    private double leastFreeShare = 1;
    private int mostReserved;

    public event Action<Milestone>? Opened;

    public Ledger Ledger { get; } = new(game);

    /// <summary>Won or lost, the coin levels too.</summary>
    public int LevelsPlayed { get; private set; }

    public int LevelsSinceLastRoom { get; private set; }

    public int LevelsWon => game.Save.level - SaveData.FirstLevel;

    public double Minutes => (game.PlayTime + thought).TotalMinutes;

    public double Days => (game.Clock.GetUtcNow() - game.Setup.StartTime).TotalDays;

    /// <param name="thinking">The time that a person would have spent on it beyond the bot's.</param>
    public void NoteLevel(TimeSpan thinking)
    {
        thought += thinking;
        LevelsPlayed++;
        LevelsSinceLastRoom++;
    }

    public override string ToString() =>
        $"{Milestone.Heading}\n{string.Join('\n', milestones)}\n"
        + $"{LevelsWon} levels won; {LevelsPlayed} played after the tutorial\n{Ledger}\n{Floor()}";

    public void Update()
    {
        var save = game.Save;
        var free = game.FreeTiles;
        fewestFreeTiles = Math.Min(fewestFreeTiles, free);
        leastFreeShare = Math.Min(leastFreeShare, free / (double)Math.Max(1, game.OpenFloor));
        mostReserved = Math.Max(mostReserved, save.itemsInReserve.Count);
        foreach (var (room, layout) in game.Setup.Content.Castle.castleRoomLayout.Index())
        {
            if (layout.roomState >= RoomState.Open || save.roomStates[room] < RoomState.Fogged)
                continue;

            doorLevels.TryAdd(room, LevelsWon);
            if (save.roomStates[room] < RoomState.Open || milestones.Exists(milestone => milestone.Room == room))
                continue;

            LevelsSinceLastRoom = 0;
            milestones.Add(new Milestone(
                room, doorLevels[room], LevelsWon, Minutes, Days, save.levelKeys, save.scoreCastle, save.coins,
                game.Castle.creatures.Count, game.FreeTiles, game.OpenFloor, (int)Math.Round(100 * leastFreeShare), SquarePlaces()));
            leastFreeShare = game.FreeTiles / (double)Math.Max(1, game.OpenFloor);
            Opened?.Invoke(milestones[^1]);
        }
    }

    /// <summary>Lays 2 x 2 pieces on the free floor from the back corner on, each inside one room, and counts them.</summary>
    private int SquarePlaces()
    {
        var board = game.Castle;
        var taken = new bool[board.width, board.height];
        var places = 0;
        foreach (var (column, row) in new TileBlock(0, 0, board.width - 1, board.height - 1))
        {
            var room = board.tileRoomNumber[column, row];
            if (!IsFreeSquare(column, row, room))
                continue;

            foreach (var (c, r) in new TileBlock(column, row, 2, 2))
                taken[c, r] = true;
            places++;
        }

        return places;

        bool IsFreeSquare(int column, int row, int room)
        {
            foreach (var (c, r) in new TileBlock(column, row, 2, 2))
            {
                if (!game.IsFree(c, r) || taken[c, r] || board.tileRoomNumber[c, r] != room)
                    return false;
            }

            return true;
        }
    }

    /// <summary>What covers the open rooms, by family and by level, and what each room has left free.</summary>
    private string Floor()
    {
        var items = game.Castle.Items.Where(item => !game.Castle.IsTileLocked(item.column, item.row)).ToList();
        var prices = game.Setup.Content.Tables().loadMoveables;
        return $"on the floor: {Covered(item => item.greyPoints > 0 ? "cursed" : item.Family.Name)}\n"
            + $"by level: {Covered(item => $"{item.levelFurniture}")}\n"
            + $"it sells for: {Worth(isCursed: false)} coins, and {Worth(isCursed: true)} more once restored\n"
            + $"places for a 2 x 2 piece: {SquarePlaces()}\n"
            + $"free tiles by room: {string.Join(", ", FreeTilesByRoom().Select(room => $"{room.Key} {room.Value}"))}\n"
            + $"fewest free tiles: {fewestFreeTiles}; most in the reserve: {mostReserved}, and {game.Save.itemsInReserve.Count} at the end";

        SortedDictionary<int, int> FreeTilesByRoom()
        {
            var (board, free) = (game.Castle, new SortedDictionary<int, int>());
            foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
            {
                if (game.IsFree(column, row))
                    free[board.tileRoomNumber[column, row]] = free.GetValueOrDefault(board.tileRoomNumber[column, row]) + 1;
            }

            return free;
        }

        int Worth(bool isCursed) => items.Where(item => item.greyPoints > 0 == isCursed)
            .Sum(item => prices.GetSellSC(item.Tag));

        string Covered(Func<MoveableInCastle, string> key) => string.Join(", ", items.GroupBy(key)
            .Select(group => (group.Key, Tiles: group.Sum(item => item.sizeX * item.sizeY)))
            .OrderByDescending(group => group.Tiles)
            .Select(group => $"{group.Key} {group.Tiles}"));
    }
}
