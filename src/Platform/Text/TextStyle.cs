namespace Solvo.Platform.Text;

/// <summary>How a label's letters look.</summary>
/// <param name="Size">The size wanted; a text too long for its box is set smaller.</param>
/// <param name="Outline">An edge and a small drop shadow in this colour, for text over pictures.</param>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null, bool IsHeavy = true);

/// <summary>Where a text lies in a box that is wider than it.</summary>
public enum TextAlign
{
    Center,

    /// <summary>Where reading starts: the left, or the right for Persian text.</summary>
    Start,
    Left,
    Right,
}
