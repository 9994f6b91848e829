/*
 * Turns the text of one level file into a Level, or throws a ContentException that names the file
 * and, where a single line is to blame, its number. The constructor sorts the lines into settings
 * and board rows, and Read then builds the level from both. Read leaves the taught move to the end
 * because its cells are checked against the level's size. Each instance serves one Parse call, so
 * no state passes from file to file.
 */
namespace Solvo.Game.Match3.Levels;

/// <summary>Reads a level from its text: a few <c>key: value</c> lines, then the board drawn as a grid of symbols.</summary>
public sealed class LevelFile
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly Dictionary<string, GameType> Counters = new()
    {
        ["moves"] = GameType.Moves,
        ["seconds"] = GameType.Time,
        ["coin-seconds"] = GameType.CoinsTime,
    };

    private static readonly string[] LessonKeys = ["hint", "banner"];
    /// <summary>
    /// Must stay below Counters and LessonKeys: static fields are set in the order they are
    /// written, and this one reads both. A new setting has to be listed here, or AddSetting rejects
    /// it.
    /// </summary>
    private static readonly string[] Keys = [.. Counters.Keys, "colours", "goals", "teach", .. LessonKeys, "camera"];

    private readonly string file;
    private readonly Dictionary<string, Line> settings = [];
    private readonly List<Line> rows = [];

    private LevelFile(string file, string text)
    {
        this.file = file;
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Numbering the lines before blank ones are dropped keeps the reported number equal to
            // the line in the file. The cut at '#' applies everywhere, so neither a symbol nor a
            // banner can contain one.
            var line = new Line(index + 1, raw.Split('#')[0].Trim());
            // Text with a colon is a setting, text without is a board row. The limit of 2 keeps
            // later colons in the value: 'banner: a: b' gives 'banner' and 'a: b'.
            if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                AddSetting(key, line with { Text = value });
            else if (line.Text != "")
                rows.Add(line);
        }
    }

    /// <param name="file">The name that errors report.</param>
    public static Level Parse(string file, string text) => new LevelFile(file, text).Read();

    private void AddSetting(string key, Line line)
    {
        if (!Keys.Contains(key))
            throw Fault(line, $"unknown key '{key}'; the keys are {string.Join(", ", Keys)}");
        if (!settings.TryAdd(key, line))
            throw Fault(line, $"'{key}' is given twice");
    }

    private Level Read()
    {
        if (rows.Count == 0)
            throw new ContentException(file, null, "no board is drawn");

        Line colors = Required("colours"), goals = Required("goals");
        // The board is drawn from the top down but row 0 is the bottom, so the index is flipped:
        // of 9 drawn lines, the first becomes row 8 and the last row 0. Width comes from the first
        // line, and ReadRow holds the others to it.
        var level = new Level
        {
            Width = rows[0].Words.Length,
            Height = rows.Count,
            BoardLayout = [.. rows.SelectMany((line, index) => ReadRow(line, rows.Count - 1 - index))],
            Crystals = [.. colors.Words.Select(word => LookUp(Tags.ColorWords, word, colors))],
            EndGameRequirements = ReadCounter(),
            LevelGoals = [.. goals.Text.Split(',', Tidy).Select(goal => ReadGoal(goals with { Text = goal }))],
        };

        if (settings.TryGetValue("camera", out var camera))
        {
            var (x, y) = ReadPair(camera.Text, camera);
            level = level with { XCamOffset = x, YCamOffset = y };
        }

        if (settings.TryGetValue("teach", out var teach))
            return level with { Tutorial = ReadTutorial(level, teach) };
        if (LessonKeys.FirstOrDefault(settings.ContainsKey) is { } stray)
            throw Fault(settings[stray], $"'{stray}' belongs to a taught move, but no 'teach' is given");
        return level;
    }

    private IEnumerable<TileTypeClass> ReadRow(Line line, int row)
    {
        if (line.Words.Length != rows[0].Words.Length)
            throw Fault(line, $"this row has {line.Words.Length} cells, but the first has {rows[0].Words.Length}");

        // A plain cell yields no entry, so '.' and a missing entry mean the same to readers of the
        // layout.
        return line.Words.SelectMany((word, column) => ReadCell(word, line)
            .Where(kind => kind.Type != TileType.normal)
            .Select(kind => new TileTypeClass(new Cell(column, row), kind.Type)));
    }

    private TileKind[] ReadCell(string word, Line line)
    {
        // 'r+Ic' gives a red crystal and ice; 'r+' fails because its empty second part matches no
        // symbol.
        TileKind[] kinds =
            [.. word.Split('+').Select(symbol => TileKind.WithSymbol(symbol) ?? throw Fault(line, $"unknown symbol '{symbol}'"))];
        return TileKind.CanShareACell(kinds)
            ? kinds
            : throw Fault(line, $"'{word}' puts things in one cell that cannot share it");
    }

    /// <summary>
    /// The pattern matches a single key, so a file with no counter, or with both 'moves' and
    /// 'seconds', ends in the exception.
    /// </summary>
    private EndgameRequirements ReadCounter() =>
        Counters.Keys.Where(settings.ContainsKey).ToArray() is [var key]
            ? new EndgameRequirements(Counters[key], ReadCount(settings[key].Text, settings[key]))
            : throw new ContentException(file, null, $"give exactly one of {string.Join(", ", Counters.Keys)}");

    /// <summary>
    /// '12 box' becomes 12 of Box01. A bare 'coin' needs 0, as coins have no target to reach.
    /// </summary>
    private BlankGoal ReadGoal(Line goal) => goal.Words switch
    {
        ["coin"] => new BlankGoal(Tags.Coin, 0),
        [var count, var word] => new BlankGoal(LookUp(Tags.GoalWords, word, goal), ReadCount(count, goal)),
        _ => throw Fault(goal, $"'{goal.Text}' is not a goal; write a count and a thing, as in '12 box'"),
    };

    private TutorialLevel ReadTutorial(Level level, Line teach)
    {
        if (teach.Words is not [var gesture, var place] || !TutorialLevel.Gestures.Contains(gesture))
            throw Fault(teach, $"write a gesture ({string.Join(", ", TutorialLevel.Gestures)}) and a cell, as in 'right 2,3'");

        Cell[] hint = settings.TryGetValue("hint", out var cells) ? [.. cells.Words.Select(word => OnBoard(word, cells))] : [];
        return new TutorialLevel(OnBoard(place, teach), gesture, hint, settings.GetValueOrDefault("banner")?.Text ?? "");

        Cell OnBoard(string word, Line line) =>
            ReadPair(word, line) is var cell && level.Contains(cell) ? cell : throw Fault(line, $"{word} lies off the board");
    }

    private Cell ReadPair(string word, Line line) =>
        word.Split(',') is [var first, var second] && int.TryParse(first, out int column) && int.TryParse(second, out int row)
            ? new Cell(column, row)
            : throw Fault(line, $"'{word}' is not a pair of numbers, as in '2,3'");

    private int ReadCount(string word, Line line) =>
        int.TryParse(word, out int count) && count > 0 ? count : throw Fault(line, $"'{word}' is not a number above 0");

    private string LookUp(IReadOnlyDictionary<string, string> words, string word, Line line) =>
        words.GetValueOrDefault(word) ?? throw Fault(line, $"unknown word '{word}'; choose from {string.Join(", ", words.Keys)}");

    /// <summary>
    /// A key with nothing after its colon counts as missing.
    /// </summary>
    private Line Required(string key) =>
        settings.GetValueOrDefault(key) is { Text: not "" } line
            ? line
            : throw new ContentException(file, null, $"'{key}' is missing");

    private ContentException Fault(Line line, string reason) => ContentException.AtLine(file, line.Number, reason);

    private sealed record Line(int Number, string Text)
    {
        public string[] Words => Text.Split([' ', '\t'], Tidy);
    }
}
