namespace Solvo.Game.Hub.Prompts;

/// <summary>A pop-up with an illustration, a few words and one button. Its name finds its picture and its two terms.</summary>
public sealed class Notice
{
    private readonly Popup popup;

    public Notice(MainScreen screen, string name, string buttonTerm, Action onAccept)
    {
        var texts = screen.mainUI.Engine.Texts;
        popup = screen.AddPopup(name, texts[$"{name}_title"], 460, 500);
        popup.Body.AddImage($"hub/{name}", 380, 220).At(0, -88);
        popup.Body.AddParagraph(texts[$"{name}_text"], Lettering.Body(22), 390, 96).At(0, 80);
        popup.Body.AddButton("accept", texts[buttonTerm], Palette.Green, 250, 70, onAccept).At(0, 178);
    }

    public void Show() => popup.Show();

    public void Hide() => popup.Hide();
}
