using System.Text;

namespace Solvo.Game;

/// <summary>
/// Why the game could not start, as the player reads it in a window of the system's and as the log keeps it. It is told in
/// English, since the texts may be among what is broken.
/// </summary>
public sealed class FailedStart
{
    public const string Title = "Solvo cannot start";

    /// <summary>So many fit on a screen; the log keeps them all.</summary>
    private const int MostFaultsShown = 8;

    /// <summary>Some systems' windows grow as wide as the longest line, whatever the screen.</summary>
    private const int LongestLineShown = 80;

    private readonly string reason;
    private readonly IReadOnlyList<string> faults;
    private readonly string advice;

    private FailedStart(string reason, IReadOnlyList<string> faults, string advice)
    {
        this.reason = reason;
        this.faults = faults;
        this.advice = advice;
    }

    /// <summary>What the window says: the reason, the first faults, and where to read more.</summary>
    public string Text => string.Join('\n', Compose(faults.Count > MostFaultsShown
        ? [.. faults.Take(MostFaultsShown - 1), $"and {faults.Count - MostFaultsShown + 1} more, which the log lists."]
        : faults).Split('\n').SelectMany(Wrap));

    /// <param name="logFile">Where the log is kept, so that the player can find it.</param>
    public static FailedStart OfContent(IReadOnlyList<ContentException> faults, string logFile) => new(
        faults.Count == 1 ? "One of the game's files has a fault:" : $"The game's files have {faults.Count} faults:",
        [.. faults.Select(fault => fault.Message)],
        $"Installing the game again should mend them. The log is {logFile}");

    /// <param name="reason">What went wrong, as a sentence that begins in lower case.</param>
    public static FailedStart Of(string reason, string logFile) =>
        new($"{char.ToUpperInvariant(reason[0])}{reason[1..]}.", [], $"The log is {logFile}");

    /// <summary>The same with every fault, for the log and the terminal.</summary>
    public string Whole => Compose(faults);

    /// <param name="unexpected">An error whose trace tells more than its words.</param>
    public void WriteTo(ILogger log, Exception? unexpected = null) =>
        log.LogCritical(unexpected, "{Title}. {Text}", Title, Whole);

    // Plain dashes, since not every system's window has a font with more than the letters of English.
    private string Compose(IEnumerable<string> lines) =>
        string.Join('\n', [reason, .. lines.Select(line => "- " + line), "", advice]);

    /// <summary>A line cut at spaces, its later pieces indented under its first word.</summary>
    private static IEnumerable<string> Wrap(string line)
    {
        var indent = line.StartsWith("- ", StringComparison.Ordinal) ? "  " : "";
        var piece = new StringBuilder();
        foreach (var word in line.Split(' '))
        {
            if (piece.Length > 0 && piece.Length + 1 + word.Length > LongestLineShown)
            {
                yield return piece.ToString();
                piece.Clear().Append(indent).Append(word);
            }
            else
            {
                piece.Append(piece.Length > 0 ? " " : "").Append(word);
            }
        }

        yield return piece.ToString();
    }
}
