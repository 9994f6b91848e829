/*
 * Builds the chart as text, from the back to the front: background, title, legend, grid, labels,
 * connecting line and dots. X and Y map a level's number and its win rate into the plot area that
 * the constants mark out, and all that belongs to the data is placed through them.
 */
using System.Text;

namespace Solvo.Playtest.Levels;

/// <summary>Draws the win rates of story levels as an SVG chart: a dot a level, coloured by its band.</summary>
public static class DifficultyCurve
{
    private const int Width = 900, Height = 330;
    private const int Left = 52, Right = 880, Top = 44, Bottom = 294;
    private const int PercentPerLine = 25;
    private const int LevelsPerLabel = 20;
    private const int LegendSpacing = 90;

    private static readonly Dictionary<Band, string> Colors =
        new() { [Band.First] = "#3c9d5b", [Band.Ordinary] = "#5b5bd6", [Band.Hard] = "#e0483e" };

    public static string Draw(IReadOnlyDictionary<int, double> rates, int runs)
    {
        // Starting one below the lowest level keeps the first dot off the left edge and the
        // divisor above zero, even for a single level. There must be at least one rate.
        int before = rates.Keys.Min() - 1, last = rates.Keys.Max();
        double X(int number) => Math.Round(Left + (Right - Left) * (number - before) / (double)(last - before), 1);
        // SVG counts y downwards, so the rate is subtracted: 0 lies at 294, 0.5 at 169 and 1 at
        // 44.
        double Y(double rate) => Math.Round(Bottom - (Bottom - Top) * rate, 1);

        var svg = new StringBuilder();
        void Add(string element) => svg.Append(element).Append('\n');
        void Label(double x, double y, string text, string anchor, string color = "#35204a") =>
            Add($"""<text x="{x}" y="{y}" text-anchor="{anchor}" fill="{color}">{text}</text>""");

        Add($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" style="font: 13px sans-serif">""");
        Add($"""<rect width="{Width}" height="{Height}" rx="10" fill="#fffaf0"/>""");
        Label(Left, Top / 2, $"How often the bot wins each level, over {runs} runs", "start");
        // Set from the right edge inwards, hence reversed: hard ends at 880, ordinary at 790 and
        // first at 700.
        foreach (var (index, (band, color)) in Colors.Reverse().Index())
            Label(Right - index * LegendSpacing, Top / 2, $"● {band.Name}", "end", color);

        for (int percent = 0; percent <= 100; percent += PercentPerLine)
        {
            Add($"""<path d="M{Left} {Y(percent / 100.0)}H{Right}" stroke="#e2d8c8"/>""");
            Label(Left - 8, Y(percent / 100.0) + 4, $"{percent}%", "end");
        }

        foreach (int number in rates.Keys.Where(number => number % LevelsPerLabel == 0))
            Label(X(number), Bottom + 20, $"{number}", "middle");

        // Joined in the order in which the rates are enumerated, so they should come sorted by
        // level.
        string points = string.Join(' ', rates.Select(rate => $"{X(rate.Key)},{Y(rate.Value)}"));
        Add($"""<polyline points="{points}" fill="none" stroke="#d5cfe6"/>""");
        // Drawn after the line to lie on top of it. The colour shows the band the level's number
        // puts it in, not whether its rate falls within that band.
        foreach (var (number, rate) in rates)
            Add($"""<circle cx="{X(number)}" cy="{Y(rate)}" r="3" fill="{Colors[Band.Of(number)]}"/>""");
        Add("</svg>");
        return svg.ToString();
    }
}
