using System.Globalization;

namespace Solvo.Platform.Text;

/// <summary>
/// Translates terms. A Persian translation comes marked as one right-to-left segment, and a label lays its segments out
/// from left to right, so texts joined in code stand in the order in which they were joined.
/// </summary>
public sealed class Texts(TermList terms, Language language, ILogger log)
{
    public Language Language => language;

    public bool IsPersian => language == Language.Persian;

    /// <summary>1 when reading runs to the right and -1 when it runs to the left, to mirror a layout by.</summary>
    public int Direction => IsPersian ? -1 : 1;

    public string this[string term]
    {
        get
        {
            if (terms.All.TryGetValue(term, out var text))
                return text;

            log.LogError("{File} has no term \"{Term}\"", terms.File, term);
            return "";
        }
    }

    public bool Has(string term) => terms.All.ContainsKey(term);

    /// <summary>Fills the {0}, {1} of a translation.</summary>
    public string Format(string term, params object[] values) => string.Format(CultureInfo.InvariantCulture, this[term], values);

    /// <summary>Joins pieces given in reading order: "LEVEL", " ", "12" shows the number on the left in Persian.</summary>
    public string InReadingOrder(params object[] pieces)
    {
        var joined = string.Concat(pieces.Select(piece => Convert.ToString(piece, CultureInfo.InvariantCulture)));
        return IsPersian ? Bidi.RightToLeft(joined) : joined;
    }

    /// <summary>The text without its direction marks: for counting what the player sees, and for the operating system.</summary>
    public static string Plain(string text) => string.Concat(text.Where(letter => !Bidi.IsMark(letter)));
}
