namespace Solvo.Game.Match3.Panels;

/// <summary>Tells the player that the gems do not suffice.</summary>
public sealed class GemsPopup
{
    private readonly Popup popup;

    public GemsPopup(Canvas canvas)
    {
        Texts texts = canvas.Engine.Texts;
        popup = new Popup(canvas, "gems", texts["level_gems_title"], 470, 400, Dismiss);
        popup.Body.AddImage("ui/gems-3", 150, 120).At(0, -84).Animated(Motion.Bob());
        popup.Body.AddParagraph(texts["level_gems_text"], Lettering.Body(23), 390, 96).At(0, 34);
        popup.Body.AddButton("ok", texts["level_ok"], Palette.Green, 200, 64, Dismiss).At(0, 134);
    }

    public event Action? Dismissed;

    public void Open() => popup.Show();

    private void Dismiss()
    {
        popup.Hide();
        Dismissed?.Invoke();
    }
}
