/*
 * Holds a colour as four bytes and derives others from it by multiplying, fading or mixing, each
 * giving a new value; text conversion covers only red, green and blue.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Solvo.Platform.Drawing;

/// <summary>A colour with straight alpha. Content files write it as "#rrggbb".</summary>
[JsonConverter(typeof(ColorConverter))]
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not 255.
    /// </summary>
    public static Color Clear => default;

    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static bool TryParse(string? text, out Color color)
    {
        // Stays 0 when parsing fails, so the caller then gets opaque black along with false.
        var rgb = 0;
        var isValid = text is ['#', _, _, _, _, _, _]
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        color = Hex(rgb);
        return isValid;
    }

    /// <summary>
    /// Division truncates: 128 times 128 gives 64, while 255 leaves a channel unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>
    /// Replaces the alpha rather than scaling it.
    /// </summary>
    public Color Faded(float alpha) => this with { A = Blend(0, 255, alpha) };

    public Color Mix(Color other, float share) =>
        new(Blend(R, other.R, share), Blend(G, other.G, share), Blend(B, other.B, share), Blend(A, other.A, share));

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";

    /// <summary>
    /// Clamping the share keeps the result between both ends, so it fits a byte.
    /// </summary>
    private static byte Blend(byte from, byte to, float share) =>
        (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(share, 0, 1)));
}
