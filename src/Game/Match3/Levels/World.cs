namespace Solvo.Game.Match3.Levels;

/// <summary>All the levels, by number: coin levels from 0, story levels from 101.</summary>
public sealed class World
{
    public const string Folder = "levels";
    public const int FirstStoryLevel = 101;

    /// <summary>A player who has passed the last level is sent back this far, so play never runs out.</summary>
    public const int StepBack = 200;

    public World(IReadOnlyDictionary<int, Level> levels)
    {
        var byNumber = new Level?[levels.Keys.DefaultIfEmpty(-1).Max() + 1];
        foreach (var (number, level) in levels)
            byNumber[number] = level;
        Levels = byNumber;
    }

    /// <summary>Indexed by level number, with gaps.</summary>
    public IReadOnlyList<Level?> Levels { get; }

    public IEnumerable<int> Numbers => Enumerable.Range(0, Levels.Count).Where(number => Levels[number] is not null);

    public static World Load(ContentFolder content)
    {
        var files = content.List(Folder, ".txt");
        if (Gaps(files.Select(NumberOf)).FirstOrDefault() is { } gap)
            throw gap;
        return new(files.ToDictionary(NumberOf, file => LevelFile.Parse(file, content.ReadText(file))));
    }

    /// <summary>The files missing between the first and the last of each kind: a player would meet another level there.</summary>
    public static IEnumerable<ContentException> Gaps(IEnumerable<int> numbers)
    {
        foreach (var kind in numbers.GroupBy(IsStory))
        {
            var (first, have) = (kind.Key ? FirstStoryLevel : 0, kind.ToHashSet());
            foreach (var missing in Enumerable.Range(first, have.Max() - first + 1).Where(number => !have.Contains(number)))
            {
                yield return new ContentException(
                    FileOf(missing), null, $"the file is missing, between {FileOf(first)} and {FileOf(have.Max())}");
            }
        }
    }

    public static string FileOf(int number) => $"{Folder}/{number:000}.txt";

    public static bool IsStory(int number) => number >= FirstStoryLevel;

    /// <summary>The number by which the player knows a story level.</summary>
    public static int ShownNumber(int number) => number - FirstStoryLevel + 1;

    /// <summary>The level to play for a number. One that has no file borrows another of its kind, never an empty board.</summary>
    public int Choose(int number)
    {
        int stepped = number;
        while (stepped >= Levels.Count)
            stepped -= StepBack;
        if (stepped >= 0 && Levels[stepped] is not null && IsStory(stepped) == IsStory(number))
            return stepped;

        int[] alike = [.. Numbers.Where(other => IsStory(other) == IsStory(number))];
        if (alike.Length == 0)
            throw new ContentException(FileOf(number), null, "the file is missing");
        return alike[Math.Max(number - alike[0], 0) % alike.Length];
    }

    public static int NumberOf(string file) => TryNumberOf(file)
        ?? throw new ContentException(file, null, "a level's file is named by its number, as in 007.txt or 123.txt");

    public static int? TryNumberOf(string file) =>
        int.TryParse(Path.GetFileNameWithoutExtension(file), out int number) && number >= 0 && file == FileOf(number)
            ? number
            : null;
}
