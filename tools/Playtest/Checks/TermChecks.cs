using System.Globalization;
using System.Text.RegularExpressions;
using Solvo.Game;

namespace Solvo.Playtest.Checks;

/// <summary>Each term that the game's source asks for exists, and source or content asks for each term.</summary>
public static partial class TermChecks
{
    private static readonly string[] DataFolders = ["castle", "hub", "levels", "story", "tables"];

    public static IEnumerable<string> All(GameContent content)
    {
        var terms = content.Assets.Terms(Language.English);
        var root = ProjectFolder();
        var code = Read(Path.Join(root, "src"), "*.cs");
        var data = string.Concat(DataFolders.Select(folder => Read(Path.Join(root, "content", folder), "*")));

        var literals = Literal().Matches(code + data).Select(match => match.Groups[1].Value).ToHashSet();
        var names = Word().Matches(code + data).Select(match => match.Value).Concat(literals).ToHashSet();
        var templates = Template().Matches(code).Select(match => Hole().Split(match.Groups[1].Value))
            .Where(pieces => pieces.Length > 1 && pieces.Any(piece => piece.Any(char.IsLetter)))
            .Select(pieces => new Regex($"^{string.Join("(.+)", pieces.Select(Regex.Escape))}$"))
            .ToList();

        // Dates are translated month by month, and a collection's title is its family's name without the number.
        var inData = Word().Matches(data).Select(match => match.Value)
            .Concat(CultureInfo.InvariantCulture.DateTimeFormat.MonthNames)
            .Concat(content.Families.families.Select(family => string.Concat(family.Name.Where(char.IsLetter))))
            .ToHashSet();

        return Asked().Matches(code).Select(match => match.Groups[1].Value).Where(term => !terms.All.ContainsKey(term))
            .Select(term => $"{terms.File}: the game asks for \"{term}\", which is missing")
            .Concat(terms.All.Keys.Where(term => !IsUsed(term)).Select(term => $"{terms.File}: nothing uses \"{term}\""));

        // A term that is put together, as in $"reward_{kind}", counts if known names fill its blanks.
        bool IsUsed(string term) => literals.Contains(term) || inData.Contains(term) || templates.Exists(template =>
            template.Match(term) is { Success: true } match
            && match.Groups.Values.Skip(1).All(blank => names.Contains(blank.Value)));
    }

    private static string ProjectFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Join(folder.FullName, "src", "Game")))
                return folder.FullName;
        }

        throw new PlaytestFault("the terms can be checked only from inside the project's folder");
    }

    private static string Read(string folder, string pattern) =>
        string.Join('\n', Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Select(File.ReadAllText));

    // Every stretch between two quotes, so that a literal inside an interpolation is found too.
    [GeneratedRegex("\"([^\"\\n]+)(?=\")")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();

    [GeneratedRegex("\\$\"([^\"\\n]+)\"")]
    private static partial Regex Template();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex("(?:[Tt]exts(?:\\[|\\.Format\\()|Term = |(?=\"(?:floating|name|descr)_))\"([^\"{\\n]+)\"")]
    private static partial Regex Asked();
}
