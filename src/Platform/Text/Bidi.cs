namespace Solvo.Platform.Text;

/// <summary>A stretch of a line that is shaped in one go.</summary>
public readonly record struct TextRun(string Text, bool IsRightToLeft);

/// <summary>Puts a line that mixes Persian, Latin and digits into the order in which it is seen.</summary>
public static class Bidi
{
    private const char Open = '\u2067';
    private const char Close = '\u2069';

    public static string RightToLeft(string text) => Open + text + Close;

    public static bool IsMark(char letter) => letter is Open or Close;

    public static bool HasRightToLeft(string text) => text.Any(IsPersian);

    /// <summary>Cuts a line into runs, leftmost first.</summary>
    /// <param name="depth">How many right-to-left segments are open; a wrapped segment carries on into the next line.</param>
    public static List<TextRun> Order(string line, ref int depth)
    {
        var runs = new List<TextRun>();
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (!IsMark(line[i]))
                continue;

            var wasInside = depth > 0;
            depth = Math.Max(0, depth + (line[i] == Open ? 1 : -1));
            if (wasInside == depth > 0)
                continue;

            AddSegment(runs, line[start..i], wasInside);
            start = i;
        }

        AddSegment(runs, line[start..], depth > 0);
        return runs;
    }

    private static void AddSegment(List<TextRun> runs, string marked, bool isMarked)
    {
        var text = Texts.Plain(marked);
        var isRightToLeft = isMarked || HasRightToLeft(text);
        var first = runs.Count;
        for (var start = 0; start < text.Length;)
        {
            var isLatin = !isRightToLeft || ReadsLeftToRight(text, start);
            var end = start + 1;
            while (end < text.Length && (!isRightToLeft || ReadsLeftToRight(text, end) == isLatin))
                end++;
            runs.Insert(first, new TextRun(text[start..end], !isLatin));
            start = end;
        }
    }

    /// <summary>Latin words and numbers keep their own direction, with the signs that belong to them: "+5", "12:30".</summary>
    private static bool ReadsLeftToRight(string text, int index)
    {
        var letter = text[index];
        var before = index > 0 ? text[index - 1] : ' ';
        var after = index + 1 < text.Length ? text[index + 1] : ' ';
        return letter switch
        {
            ' ' => char.IsAsciiLetter(before) && IsLatinOrDigit(after),
            '.' or ',' or ':' or '/' or '_' => IsLatinOrDigit(before) && IsLatinOrDigit(after),
            '+' or '-' or '$' or '×' => char.IsDigit(after),
            '%' => char.IsDigit(before),
            _ => IsLatinOrDigit(letter),
        };
    }

    private static bool IsLatinOrDigit(char letter) => char.IsDigit(letter) || (char.IsLetter(letter) && !IsPersian(letter));

    private static bool IsPersian(char letter) => letter is >= '\u0600' and <= '\u06ff';
}
