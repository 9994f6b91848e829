namespace Solvo.Game.Look;

/// <summary>One of the pages of a panel, with the head that is pressed to turn to it.</summary>
public sealed class Tab
{
    public const float HeadY = 78;

    public readonly Button head;
    public readonly Widget page;
    public readonly Widget badge;

    private readonly Widget chosenHead;

    private Tab(Widget card, Grid heads, float width, string name, string caption, Action onClick)
    {
        head = heads.AddButton(name, Palette.Stone, width, 50, onClick);
        chosenHead = head.AddPlate(Palette.Gold, width, 50);
        head.AddLabel(caption, Lettering.Outlined(22), width - 16).At(0, -2);
        badge = head.AddBadge("!", 24).At(Anchor.TopRight, -8, 4).Animated(Motion.Pulse(0.1f)).Hidden();
        page = card.AddLayer($"{name} page").Animated(Motion.FadeIn).Hidden();
    }

    /// <summary>Puts a row of heads under the card's title, in reading order.</summary>
    public static Tab[] AddTo(Widget card, params (string Name, string Caption, Action OnClick)[] tabs)
    {
        var pitch = (card.Size.X - 44) / tabs.Length;
        var heads = card.AddRow(pitch).At(Anchor.Top, 0, HeadY);
        heads.IsMirrored = card.Engine.Texts.IsPersian;
        return [.. tabs.Select(tab => new Tab(card, heads, pitch - 8, tab.Name, tab.Caption, tab.OnClick))];
    }

    public void ChooseAmong(IEnumerable<Tab> tabs)
    {
        foreach (var tab in tabs)
            tab.page.IsShown = tab.chosenHead.IsShown = tab == this;
    }
}
