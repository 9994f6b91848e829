using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>The colour filters that tint, grey and highlight a picture, each made once.</summary>
internal sealed class LookFilters
{
    private const int LookSteps = 16;
    private const int MostFilters = 512;

    private readonly Dictionary<(Color Tint, int Grey, int Highlight), SKColorFilter> filters = [];

    public SKColorFilter? For(in Placement placement) =>
        For((placement.Tint, (int)(placement.Grey * LookSteps), (int)(placement.Highlight * LookSteps)));

    /// <summary>A filter of its own, not one of those kept here, so the caller disposes of it.</summary>
    /// <param name="white">How far every colour is lifted towards white, as a highlight.</param>
    public static SKColorFilter Create(Color color, float grey, float white)
    {
        ReadOnlySpan<float> brightness = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<byte> tint = [color.R, color.G, color.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            var gain = tint[row] / 255f * (1 - white);
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = float.Lerp(row == column ? 1 : 0, brightness[column], grey) * gain;
            matrix[row * 5 + 4] = white;
        }

        matrix[18] = color.A / 255f;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private SKColorFilter? For((Color Tint, int Grey, int Highlight) look)
    {
        if (look == (Color.White, 0, 0))
            return null;
        if (filters.TryGetValue(look, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();

        return filters[look] = Create(look.Tint, (float)look.Grey / LookSteps, (float)look.Highlight / LookSteps);
    }
}
