namespace Solvo.Platform.Text;

/// <summary>The languages that the game speaks.</summary>
public enum Language
{
    English,
    Persian,
}

/// <summary>Between languages and their two-letter codes.</summary>
public static class Languages
{
    public static string Code(this Language language) => language == Language.Persian ? "fa" : "en";

    /// <summary>The language of a code or a locale name such as "fa_IR.UTF-8". English serves for all others.</summary>
    public static Language FromCode(string? code) =>
        code?.Split('_', '-', '.')[0].ToLowerInvariant() == "fa" ? Language.Persian : Language.English;
}
