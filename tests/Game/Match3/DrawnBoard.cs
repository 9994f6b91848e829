using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;
using Solvo.Playtest.Levels;

namespace Solvo.Tests.Game.Match3;

/// <summary>A small level, open for play. Its rows are given from the top, divided by '/'.</summary>
internal sealed class DrawnBoard
{
    /// <param name="boosters">The keys of the boosters chosen for it.</param>
    public DrawnBoard(
        string rows, string counter = "moves: 20", string goals = "999 red", Action<SaveData>? prepare = null, int seed = 1,
        Language language = Language.English, params string[] boosters)
    {
        string text = $"{counter}\ncolours: red green blue yellow violet\ngoals: {goals}\n{rows.Replace('/', '\n')}";
        Game = LevelStages.Drawn(new Setup(seed, language) { Prepare = prepare }, text);
        foreach (string booster in boosters)
            Game.Engine.Preferences.Set(booster, 1);
        Bot = new LevelBot(Game).Open();
        Game.Find<SoundManager>().Played += Sounds.Add;
    }

    public HeadlessGame Game { get; }

    public LevelBot Bot { get; }

    public Board Board => Bot.Board;

    public List<string> Sounds { get; } = [];

    public int Counter => Game.Find<EndGameControler>().CurrentCounterValue;

    public static Cell At(string cell) => new(cell[0] - '0', cell[2] - '0');

    /// <summary>"2,1 down" is a swipe, and "2,1" a tap.</summary>
    public DrawnBoard Do(string move)
    {
        Bot.Make(new Move(At(move), new TutorialLevel(default, move[3..].Trim(), [], "").Swipe));
        return this;
    }

    /// <summary>Stops after the first clearing has placed its power-ups, and before anything falls.</summary>
    public DrawnBoard UntilCleared()
    {
        bool isCleared = false;
        Board.Stirred += () => isCleared = true;
        Game.RunUntil(() => isCleared, "a clearing");
        Game.Step();
        return this;
    }

    /// <summary>The cells that pass a test, in the order of the board's scans.</summary>
    public string Cells(Func<Cell, bool> test) => string.Join(' ', Board.cells.Where(test));

    /// <summary>Draws the board as it stands: "_" is vacant, and an obstacle shows as the kind with as many hits left.</summary>
    public string Picture() => string.Join(" / ", Enumerable.Range(0, Board.Height).Reverse()
        .Select(row => string.Join(' ', Enumerable.Range(0, Board.Width).Select(column => Symbols(new Cell(column, row))))));

    private string Symbols(Cell cell)
    {
        var symbols = Board.Things().Where(thing => thing.cell == cell).SelectMany(thing => thing switch
        {
            Dot { coat: { } coat } => [Symbol(thing.tag), Symbol(coat)],
            Tile tile => [Symbol(tile.tag, tile.hitPoints)],
            _ => new[] { Symbol(thing.tag) },
        });
        return !Board.HasTile(cell) ? "-" : string.Join('+', symbols.DefaultIfEmpty("_"));
    }

    private static string Symbol(string tag, int hits = 1) =>
        TileKind.All.FirstOrDefault(kind => kind.Tag == tag && kind.HitPoints == hits)?.Symbol
        ?? $"{TileKind.All.Last(kind => kind.Tag == tag).Symbol}({hits})";
}
