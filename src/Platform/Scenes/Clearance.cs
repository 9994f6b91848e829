namespace Solvo.Platform.Scenes;

/// <summary>
/// The one rule by which the interface places what it tells the player. A prompt never covers a button that can be pressed,
/// a thing that is kept clear or another prompt, and it stays inside the window and under the bar along its top. Each frame,
/// after every object has been placed by its owner, the prompts are placed from the highest rank down: each keeps its own
/// place where that is free, slides back inside the window, tries its other places in turn, and, where it may, waits hidden
/// until there is room for it.
/// </summary>
public sealed class Clearance(Engine engine)
{
    /// <summary>Areas that only touch do not overlap.</summary>
    private const float Touch = 1;

    /// <summary>What is fainter than this is not seen.</summary>
    private const float Faintest = 0.05f;

    private readonly List<Prompt> prompts = [];
    private readonly List<SceneObject> kept = [];
    private readonly List<Prompt> order = [];
    private readonly List<(Rect Area, SceneObject Owner)> taken = [];
    private readonly List<Button> buttons = [];
    private Widget? topBar;

    public IReadOnlyList<Prompt> Prompts => prompts;

    /// <summary>The things that are not buttons of the interface but must stay in sight, such as buttons in a space.</summary>
    public IReadOnlyList<SceneObject> Kept => kept;

    /// <summary>The part of the screen inside which prompts stay: the window, under the bar along its top.</summary>
    public Rect Frame
    {
        get
        {
            var screen = Rect.Between(Vector2.Zero, engine.Screen.Size);
            if (topBar is not { } bar || !IsSeen(bar))
                return screen;

            var top = MathF.Min(bar.ScreenArea.Max.Y, screen.Height / 2);
            return Rect.Between(new Vector2(0, top), screen.Max);
        }
    }

    public Prompt AddPrompt(SceneObject holder, PromptRules rules)
    {
        var prompt = new Prompt(holder, rules);
        holder.IsPromptHolder = true;
        prompts.Add(prompt);
        return prompt;
    }

    /// <summary>Keeps prompts off this thing while it shows.</summary>
    public void Keep(SceneObject thing) => kept.Add(thing);

    /// <summary>Keeps prompts under this bar, which hangs from the top of the screen.</summary>
    public void KeepBelow(Widget bar) => topBar = bar;

    /// <summary>The buttons that a press can reach now, other than those of prompts.</summary>
    public List<Button> PressableButtons()
    {
        buttons.Clear();
        var roots = engine.Stage.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i] is Canvas canvas)
                GatherButtons(canvas);
        }

        return buttons;
    }

    /// <summary>It shows: it is visible, not held back and not faded out.</summary>
    public static bool IsSeen(SceneObject thing)
    {
        if (!thing.IsVisible)
            return false;

        var alpha = 1f;
        for (var node = thing; node is not null; node = node.Parent)
        {
            if (node.IsWithheld)
                return false;
            alpha *= node.Alpha;
        }

        return alpha >= Faintest;
    }

    /// <summary>What it and all it holds draw, on the screen, at rest.</summary>
    public static Rect DrawnArea(SceneObject thing)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Gather(thing, ref min, ref max);
        return min.X <= max.X ? Rect.Between(min, max) : default;

        static void Gather(SceneObject node, ref Vector2 min, ref Vector2 max)
        {
            if (!node.IsVisible || node.IsWithheld)
                return;

            if (node.DrawnArea is { } area)
            {
                var onScreen = area.Transformed(node.ToScreen());
                (min, max) = (Vector2.Min(min, onScreen.Min), Vector2.Max(max, onScreen.Max));
            }

            foreach (var child in node.ChildSpan)
                Gather(child, ref min, ref max);
        }
    }

    /// <summary>
    /// Whether a prompt is in sight. It is out of sight while a panel or a pop-up in front of it lies over its middle; under a
    /// button it is in sight, and in the button's way.
    /// </summary>
    public bool IsInSight(Prompt prompt) => IsInWindow(prompt) && !IsCovered(prompt);

    /// <summary>A button shows when it draws something, and a press on its middle reaches it, so that nothing is in front of
    /// it.</summary>
    public bool IsShownButton(Button button) =>
        IsSeen(button) && engine.Pointer.WidgetAt(button.ScreenArea.Center) is { } hit && Holds(button, hit)
        && DrawnArea(button).Width > 0;

    /// <summary>Whether one object lies inside the other, or is it.</summary>
    public static bool AreKin(SceneObject one, SceneObject other) => Holds(one, other) || Holds(other, one);

    /// <summary>Places the prompts. Each step does so after the objects have moved; a tool that moves them between steps may
    /// call it too.</summary>
    public void Arrange()
    {
        prompts.RemoveAll(static prompt => !prompt.Holder.Exists);
        kept.RemoveAll(static thing => !thing.Exists);
        var isAnyShown = false;
        foreach (var prompt in prompts)
        {
            prompt.Holder.IsWithheld = false;
            if (!prompt.Holder.IsVisible)
                continue;

            prompt.Choose(0);
            isAnyShown = true;
        }

        if (!isAnyShown)
            return;

        taken.Clear();
        foreach (var button in PressableButtons())
            taken.Add((button.ScreenArea, button));
        foreach (var thing in kept)
        {
            if (IsSeen(thing))
                taken.Add((thing is Widget widget ? widget.ScreenArea : DrawnArea(thing), thing));
        }

        RankPrompts();
        var frame = Frame;
        foreach (var prompt in order)
        {
            if (!IsInWindow(prompt))
                continue;

            if (IsCovered(prompt))
            {
                // One that may wait already waits behind what covers it, where it would wait once uncovered. Else it
                // shows through a cover that parts, such as clouds, and is gone the moment the cover is, and the press
                // meant for it lands on what it stood over.
                if (prompt.CanWait && !TryFit(prompt, frame))
                    Withhold(prompt);
                continue;
            }

            if (!TryFit(prompt, frame))
            {
                if (prompt.CanWait)
                {
                    Withhold(prompt);
                    continue;
                }

                // One that must show keeps its own place.
                FitsAt(prompt, 0, frame);
            }

            taken.Add((prompt.ScreenArea, prompt.Holder));
        }
    }

    private static void Withhold(Prompt prompt)
    {
        prompt.Choose(0);
        prompt.Holder.IsWithheld = true;
    }

    // Puts it in its first place that is free, if any is.
    private bool TryFit(Prompt prompt, Rect frame)
    {
        for (var choice = 0; choice < prompt.Choices; choice++)
        {
            if (FitsAt(prompt, choice, frame))
                return true;
        }

        return false;
    }

    private bool IsInWindow(Prompt prompt) =>
        IsSeen(prompt.Holder) && prompt.ScreenArea.Overlaps(Rect.Between(Vector2.Zero, engine.Screen.Size));

    // A panel or a pop-up in front of it lies over its middle. Under a button it is not covered, but in the button's way.
    private bool IsCovered(Prompt prompt) =>
        engine.Pointer.WidgetAt(prompt.ScreenArea.Center) is { } cover && !IsInButton(cover) && !AreKin(cover, prompt.Holder)
        && IsDrawnOver(cover, prompt.Holder);

    private static bool Holds(SceneObject holder, SceneObject thing)
    {
        for (var node = thing; node is not null; node = node.Parent)
        {
            if (node == holder)
                return true;
        }

        return false;
    }

    private bool FitsAt(Prompt prompt, int choice, Rect frame)
    {
        prompt.Choose(choice);
        var area = prompt.ScreenArea;
        var move = new Vector2(Into(area.X, area.Width, frame.X, frame.Width), Into(area.Y, area.Height, frame.Y, frame.Height));
        if (move != Vector2.Zero)
        {
            prompt.Holder.ShiftOnScreen(move);
            area = area.Moved(move.X, move.Y);
        }

        area = area.Grown(-Touch);
        foreach (var (other, owner) in taken)
        {
            if (other.Overlaps(area) && !AreKin(prompt.Holder, owner))
                return false;
        }

        return true;
    }

    // How far a span must move to lie within another; one too long for it is centred.
    private static float Into(float start, float length, float frameStart, float frameLength)
    {
        if (length > frameLength)
            return frameStart + (frameLength - length) / 2 - start;
        if (start < frameStart)
            return frameStart - start;
        var end = frameStart + frameLength;
        return start + length > end ? end - (start + length) : 0;
    }

    // From the highest rank down, and in the order of their making within a rank.
    private void RankPrompts()
    {
        order.Clear();
        foreach (var prompt in prompts)
        {
            var at = order.Count;
            while (at > 0 && order[at - 1].Rank < prompt.Rank)
                at--;
            order.Insert(at, prompt);
        }
    }

    private void GatherButtons(SceneObject node)
    {
        foreach (var child in node.ChildSpan)
        {
            if (!child.IsVisible || child.IsWithheld || child.IsPromptHolder)
                continue;

            if (child is Button button && IsShownButton(button))
                buttons.Add(button);
            GatherButtons(child);
        }
    }

    // The interface lies over every space, and its canvases over each other by their orders. Within a canvas what comes
    // later in the tree is drawn later.
    private static bool IsDrawnOver(Widget cover, SceneObject thing)
    {
        var (root, otherRoot) = (cover.Root, thing.Root);
        if (root != otherRoot)
            return !thing.IsInterface || (root.Order ?? 0) > (otherRoot.Order ?? 0);

        SceneObject one = cover, other = thing;
        var (depth, otherDepth) = (Depth(cover), Depth(thing));
        for (; depth > otherDepth; depth--)
            one = one.Parent!;
        for (; otherDepth > depth; otherDepth--)
            other = other.Parent!;
        while (one.Parent != other.Parent)
            (one, other) = (one.Parent!, other.Parent!);

        return one != other && one.Parent is { } parent && IndexIn(parent, one) > IndexIn(parent, other);

        static int Depth(SceneObject node)
        {
            var depth = 0;
            for (var up = node.Parent; up is not null; up = up.Parent)
                depth++;
            return depth;
        }

        static int IndexIn(SceneObject parent, SceneObject child)
        {
            var children = parent.ChildSpan;
            for (var i = 0; i < children.Length; i++)
            {
                if (children[i] == child)
                    return i;
            }

            return -1;
        }
    }

    private static bool IsInButton(SceneObject thing)
    {
        for (var node = thing; node is not null; node = node.Parent)
        {
            if (node is Button)
                return true;
        }

        return false;
    }
}
