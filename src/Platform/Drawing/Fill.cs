namespace Solvo.Platform.Drawing;

/// <summary>What a shape is painted with: one colour, or evenly spaced colours across the shape.</summary>
public sealed record Fill(Color[] Colors, FillKind Kind)
{
    public static implicit operator Fill(Color color) => new([color], FillKind.Down);

    public static Fill Down(params Color[] colors) => new(colors, FillKind.Down);

    public static Fill Across(params Color[] colors) => new(colors, FillKind.Across);

    public static Fill Outward(params Color[] colors) => new(colors, FillKind.Outward);
}

/// <summary>The way in which a fill runs from its first colour to its last.</summary>
public enum FillKind
{
    Down,
    Across,
    Outward,
}
