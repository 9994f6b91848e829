/*
 * The constructor reads the whole file, skips blank lines and those that start with #, and stops
 * with the line's number at the first bad or repeated term.
 */
namespace Solvo.Platform.Text;

/// <summary>The texts of one language, read from a file of "term = text" lines.</summary>
public sealed class TermList
{
    private const string Separator = " = ";

    private readonly Dictionary<string, string> texts = [];

    public TermList(ContentFolder folder, Language language)
    {
        File = $"texts/{language.Code()}.txt";
        foreach (var (index, line) in folder.ReadText(File).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            // Only the first separator splits, so "a = b = c" gives the term "a" and the text "b =
            // c". A line with nothing after the sign loses its last space to trimming and is
            // refused.
            if (line.Split(Separator, 2, StringSplitOptions.TrimEntries) is not [var term, var written])
                throw ContentException.AtLine(File, index + 1, $"expected \"term{Separator}text\"");

            var text = written.Replace("\\n", "\n", StringComparison.Ordinal);
            if (!texts.TryAdd(term, language == Language.Persian ? Bidi.RightToLeft(text) : text))
                throw ContentException.AtLine(File, index + 1, $"\"{term}\" is defined twice");
        }
    }

    public string File { get; }

    public IReadOnlyDictionary<string, string> All => texts;
}
