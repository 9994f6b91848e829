/*
 * Finds pictures that cannot be prepared and texts that are incomplete or cannot be shown, and
 * returns one message for each fault. Texts compares the term lists of all languages with each
 * other, and takes the first language as the standard for blanks.
 */
using System.Text.RegularExpressions;
using Solvo.Game;

namespace Solvo.Playtest.Checks;

/// <summary>What must hold of every picture and text.</summary>
public static partial class AssetChecks
{
    /// <summary>
    /// Pictures are prepared in parallel, but the faults come out in key order, so the report is
    /// the same from run to run.
    /// </summary>
    public static IEnumerable<string> Pictures(GameContent content) =>
        content.Assets.Art.Keys.Order().AsParallel().AsOrdered().Select(key => FaultOf(content.Assets.Art, key)).OfType<string>();

    public static IEnumerable<string> Texts(GameContent content)
    {
        var lists = Enum.GetValues<Language>().Select(content.Assets.Terms).ToArray();
        foreach (var list in lists)
        {
            // Except yields distinct terms, so one that several other languages have is reported
            // once for this list.
            foreach (var term in lists.SelectMany(other => other.All.Keys).Except(list.All.Keys))
                yield return $"{list.File}: \"{term}\" is missing";

            foreach (var (term, text) in list.All)
            {
                foreach (var letter in text.Where(letter => !IsInvisible(letter) && !content.Assets.Typesetter.HasGlyph(letter)))
                    yield return $"{list.File}, {term}: the font has no '{letter}' (U+{(int)letter:X4})";
                // Blanks are compared as sets, so a translation may reorder or repeat them: "{0}
                // of {1}" agrees with "{1}: {0}", but not with "{0}".
                if (lists[0].All.TryGetValue(term, out var original) && !Blanks(original).SetEquals(Blanks(text)))
                    yield return $"{list.File}, {term}: its {{blanks}} differ from those in {lists[0].File}";
            }
        }
    }

    private static string? FaultOf(ArtLibrary art, string key)
    {
        try
        {
            art.Get(key).Prepare();
            return null;
        }
        catch (ContentException fault)
        {
            return fault.Message;
        }
    }

    private static bool IsInvisible(char letter) => letter is '\n' or '\u200c' || Bidi.IsMark(letter);

    private static HashSet<string> Blanks(string text) => [.. Blank().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches plain numbered blanks such as {0} or {12}, but not {0:N1} or {name}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Blank();
}
