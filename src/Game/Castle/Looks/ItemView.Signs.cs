namespace Solvo.Game.Castle.Looks;

// What floats over an item: a hint, a cry for help, the bar of the work left.
public sealed partial class ItemView
{
    private const float BubbleGap = 10;

    /// <summary>The room a bubble's bob and outline take beyond its box.</summary>
    private const float BubbleClearance = 3;

    private const float TailLength = 5;

    private static readonly Vector2 BubbleSize = new(50, 17);
    private SceneObject? hintBar;
    private SceneObject? hitPointBar;

    /// <summary>The text in its bubble, if it has one.</summary>
    public string? Hint => hintBar?.Descendants().OfType<Label>().First().Text;

    /// <summary>Where its bubble lies in the world, whether it shows one or not.</summary>
    public Rect BubbleArea => Rect.Around(body.WorldPosition + SignOffset(BubbleGap), BubbleSize).Grown(BubbleClearance);

    public void ShowHintBubble(string text)
    {
        if (Hint == text)
            return;
        HideHintBubble();
        hintBar = AddBubble(text, Palette.Ink);
    }

    public void HideHintBubble()
    {
        hintBar?.Destroy();
        hintBar = null;
    }

    public void CallForHelp(string text) => AddBubble(text, Palette.Red);

    /// <summary>Shows the points that were left, and runs them down to the new number.</summary>
    public IEnumerator<Wait> UpdateHPBar(int oldPoints, int newPoints, int originalPoints, bool isGrey)
    {
        hitPointBar?.Destroy();
        var sign = hitPointBar = AddSign(feet, 8).Animated(Motion.PopIn)
            .AsPrompt(new(PromptRanks.Bubble, CanWait: true, Box: Rect.Centered(new Vector2(56, 14))));
        var bar = sign.AddBar(isGrey ? Palette.Violet : Palette.Orange, 56, 14, Vector2.Zero);
        var label = bar.AddLabel($"{oldPoints}/{originalPoints}", Lettering.Outlined(11), 48);
        bar.Value = (float)oldPoints / originalPoints;
        Refuse();
        yield return Wait.Seconds(0.3f);
        label.Text = $"{newPoints}/{originalPoints}";
        yield return Wait.For(Tween.Over(0.6f, t => bar.Value = float.Lerp(oldPoints, newPoints, Ease.Out(t)) / originalPoints));
        sign.Destroy();
    }

    private SceneObject AddBubble(string text, Color color)
    {
        // A bubble rises over its neighbours' before it waits for room.
        var box = Rect.Centered(BubbleSize) with { Height = BubbleSize.Y + TailLength };
        var sign = AddSign(body, BubbleGap).Animated(Motion.PopIn).AsPrompt(new(PromptRanks.Bubble, CanWait: true, Box: box)
        {
            Steps = PromptRanks.Upwards(12, 2),
        });
        var bubble = sign.AddChild("bubble").Animated(Motion.Bob(1.5f, 1.6f));
        bubble.AddSprite(Art.Painted("bubble", Rect.Centered(BubbleSize).Grown(8), PaintBubble));
        bubble.AddLabel(text, new TextStyle(10.5f, color), BubbleSize.X - 7);
        return sign;
    }

    private SceneObject AddSign(SceneObject holder, float gap) =>
        holder.AddChild("sign").At(SignOffset(gap)).Sorted(SortingOrders.Signs);

    private Vector2 SignOffset(float gap) => new(0, gap - sprite.Picture.Bounds.Y - feet.Position.Y);

    private static void PaintBubble(Pen pen)
    {
        var (area, edge) = (Rect.Centered(BubbleSize), Palette.Ink.Lit(0.25f));
        var bottom = area.Max.Y;
        pen.RoundRect(area, 7, Fill.Down(Color.White, Palette.Cream), edge, 1.2f);
        pen.Polygon([new(-4, bottom - 1), new(0, bottom + TailLength), new(4, bottom - 1)], Palette.Cream);
        pen.Line([new(-3.5f, bottom), new(0, bottom + TailLength), new(3.5f, bottom)], edge, 1.2f);
    }
}
