namespace Solvo.Playtest.Shots;

/// <summary>
/// Finds where a picture breaks the interface's rule of placement: a prompt that covers a button that can be pressed, a
/// thing kept clear or another prompt, or that leaves the window or goes under the bar along its top.
/// </summary>
public static class PlacementAudit
{
    /// <summary>How far areas may run into each other, in units, before they are said to meet.</summary>
    private const float Tolerance = 1.5f;

    public static IEnumerable<string> Breaches(HeadlessGame game)
    {
        var engine = game.Engine;
        var frame = engine.Clearance.Frame.Grown(Tolerance);
        var prompts = engine.Clearance.Prompts
            .Where(engine.Clearance.IsInSight)
            .Select(prompt => (Thing: prompt.Holder, Area: prompt.ScreenArea))
            .ToList();
        // A prompt's own buttons count too, for one may stand out of it, as a banner's cross does over its corner.
        var buttons = game.Visible<Button>()
            .Where(engine.Clearance.IsShownButton)
            .Select(button => (Thing: (SceneObject)button, Area: button.ScreenArea));
        var kept = engine.Clearance.Kept.Where(Clearance.IsSeen)
            .Select(thing => (Thing: thing, Area: thing is Widget widget ? widget.ScreenArea : Clearance.DrawnArea(thing)));
        var obstacles = buttons.Concat(kept).ToList();

        foreach (var (index, (thing, area)) in prompts.Index())
        {
            var inner = area.Grown(-Tolerance);
            if (!(frame.Contains(inner.Min) && frame.Contains(inner.Max)))
                yield return $"{Describe(thing)} at {Describe(area)} leaves {Describe(frame.Grown(-Tolerance))}";
            foreach (var (other, otherArea) in obstacles.Where(obstacle => Meet(thing, inner, obstacle)))
                yield return $"{Describe(thing)} covers {Describe(other)}";
            foreach (var (other, _) in prompts.Skip(index + 1).Where(prompt => Meet(thing, inner, prompt)))
                yield return $"{Describe(thing)} and {Describe(other)} overlap";
        }
    }

    private static bool Meet(SceneObject thing, Rect inner, (SceneObject Thing, Rect Area) other) =>
        other.Area.Overlaps(inner) && !Clearance.AreKin(thing, other.Thing);

    private static string Describe(SceneObject thing)
    {
        var words = thing.Descendants().OfType<Label>().Where(label => label.IsVisible && label.Text.Length > 0)
            .Select(label => Texts.Plain(label.Text)).FirstOrDefault();
        var name = thing.Name is "sign" or "gauge" or "box" ? $"{thing.Parent?.Parent?.Name}/{thing.Name}" : thing.Name;
        return words is null ? $"the {name}" : $"the {name} \"{(words.Length > 40 ? words[..40] + "…" : words)}\"";
    }

    private static string Describe(Rect area) => $"({area.X:0}, {area.Y:0}, {area.Width:0} x {area.Height:0})";
}
