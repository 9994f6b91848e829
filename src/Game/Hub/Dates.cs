using System.Globalization;

namespace Solvo.Game.Hub;

/// <summary>Dates as the hub's panels show them.</summary>
public static class Dates
{
    /// <summary>Puts the month's name, which is its own term, into the player's language.</summary>
    public static string TranslateDate(this Texts texts, string dateText)
    {
        var month = DateTimeFormatInfo.InvariantInfo.MonthNames
            .FirstOrDefault(name => dateText.Contains(name, StringComparison.Ordinal));
        var translated = string.IsNullOrEmpty(month) ? dateText : dateText.Replace(month, texts[month], StringComparison.Ordinal);
        return texts.IsPersian ? translated.Replace(',', '،') : translated;
    }
}
