namespace Solvo.Platform.Scenes;

/// <summary>
/// Something that tells the player something: a hint, a banner, an arrow, a badge or a label over a thing in a space. The
/// <see cref="Clearance"/> places it so that it covers no button and no other prompt, and stays inside the window.
/// </summary>
public sealed class Prompt
{
    private readonly Rect? box;
    private readonly Vector2[] steps;
    private readonly Action<int>? choose;

    internal Prompt(SceneObject holder, PromptRules rules)
    {
        Holder = holder;
        Rank = rules.Rank;
        CanWait = rules.CanWait;
        box = rules.Box;
        steps = rules.Steps ?? [];
        choose = rules.Choose;
        Choices = rules.Choose is null ? steps.Length + 1 : rules.Choices;
    }

    public SceneObject Holder { get; }

    /// <summary>A prompt of a higher rank keeps its place, and those below it make way.</summary>
    public int Rank { get; }

    /// <summary>It may be held back while there is no room for it.</summary>
    public bool CanWait { get; }

    /// <summary>What it covers of the screen, in screen units, as it stands at rest, with the buttons it holds.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = box is { } own ? own.Transformed(Holder.ToScreen())
                : Holder is Widgets.Widget widget ? widget.ScreenArea
                : Clearance.DrawnArea(Holder);
            return WithButtons(Holder, area);
        }
    }

    internal int Choices { get; }

    // A button may stand out of its prompt, as a banner's cross stands over its corner, and is as much in the way as the rest.
    private static Rect WithButtons(SceneObject node, Rect area)
    {
        foreach (var child in node.ChildSpan)
        {
            if (!child.IsVisible || child.IsWithheld || child.IsPromptHolder)
                continue;

            if (child is Widgets.Button button && Clearance.IsSeen(button))
                area = area.Union(button.ScreenArea);
            area = WithButtons(child, area);
        }

        return area;
    }

    /// <summary>Puts it in its place of this number: 0 is where its owner put it.</summary>
    internal void Choose(int choice)
    {
        Holder.Shift = Vector2.Zero;
        if (choose is not null)
            choose(choice);
        else if (choice > 0)
            Holder.ShiftOnScreen(steps[choice - 1]);
    }
}

/// <summary>How a prompt may give way.</summary>
/// <param name="Rank">A prompt of a higher rank keeps its place, and those below it make way.</param>
/// <param name="Box">What it covers, in its own units, where that is not simply the box of a widget or what it draws.</param>
public readonly record struct PromptRules(int Rank, bool CanWait = false, Rect? Box = null)
{
    /// <summary>Moves on the screen, tried in turn when its own place is taken.</summary>
    public Vector2[]? Steps { get; init; }

    /// <summary>For a prompt that places itself: called with 0 for its own place and then with each other choice.</summary>
    public Action<int>? Choose { get; init; }

    /// <summary>How many places <see cref="Choose"/> knows, its own among them.</summary>
    public int Choices { get; init; } = 1;
}
