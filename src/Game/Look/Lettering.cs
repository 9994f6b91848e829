namespace Solvo.Game.Look;

/// <summary>The ways in which the game writes.</summary>
public static class Lettering
{
    /// <summary>For buttons, counters and anything over a picture.</summary>
    public static TextStyle Outlined(float size, Color? color = null) => new(size, color ?? Color.White, Palette.Ink);

    /// <summary>For names and headings on paper.</summary>
    public static TextStyle Heading(float size) => new(size, Palette.Ink);

    /// <summary>For sentences on paper.</summary>
    public static TextStyle Body(float size) => new(size, Palette.Ink, IsHeavy: false);

    /// <summary>For second lines and captions on paper.</summary>
    public static TextStyle Caption(float size) => new(size, Palette.Mauve);
}
