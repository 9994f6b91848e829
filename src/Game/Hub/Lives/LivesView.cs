/*
 * Builds the refill pop-up once, with its two buttons calling the actions passed in, and leaves
 * the rest to Show, which repaints the hearts and both countdown labels from its arguments.
 */
namespace Solvo.Game.Hub.Lives;

/// <summary>The pop-up with the five hearts, and the countdown in it and on the counter.</summary>
public sealed class LivesView
{
    public readonly Popup notEnoughLivesPopup;

    private readonly Label livesTimerText;
    private readonly Label notEnoughLivesPopupTimer;
    private readonly Image[] hearts;

    public LivesView(MainScreen screen, Action onRefill, Action onVideo)
    {
        var texts = screen.mainUI.Engine.Texts;
        // This label belongs to the bar at the screen's edge; it is held here so that Show can
        // write both countdowns together.
        livesTimerText = screen.Bar.livesTimerText;
        notEnoughLivesPopup = screen.AddPopup("no-lives", texts["lives_title"], 460, 580, Palette.Red);
        var body = notEnoughLivesPopup.Body;
        body.AddImage("hub/no-lives", 380, 220).At(0, -128);
        var row = body.AddRow(62).At(0, 22);
        row.IsMirrored = texts.IsPersian;
        // The number of hearts follows MostLives, so changing that constant also changes this row,
        // whose width is fixed.
        hearts = [.. Enumerable.Range(0, LivesManager.MostLives).Select(_ => row.AddImage("ui/heart", 54))];

        var countdown = body.AddRow(180).At(0, 84);
        countdown.IsMirrored = texts.IsPersian;
        countdown.AddLabel(texts["lives_next"], Lettering.Heading(24), 170);
        var pill = countdown.AddPill(150, 38);
        pill.AddImage("ui/clock", 42).At(Anchor.Left, 4, 0);
        notEnoughLivesPopupTimer = pill.AddLabel("", Lettering.Outlined(24), 110).At(12, -1);

        body.AddLabel(texts["lives_refill"], Lettering.Caption(21), 190).At(-103, 146);
        // The label prints the same constant that BuyLivesPopup charges.
        body.AddPriceButton("refill", "ui/gem", $"{LivesManager.RefillPrice}", Palette.Green, 190, 72, onRefill).At(-103, 206);
        body.AddLabel(texts["lives_video"], Lettering.Caption(21), 190).At(103, 146);
        body.AddWordButton("watch", "ui/video", texts["video_watch"], Palette.Blue, 190, 72, onVideo).At(103, 206);
    }

    public void Show(int lives, string countdown)
    {
        livesTimerText.Text = notEnoughLivesPopupTimer.Text = countdown;
        // With 3 lives, hearts 0 to 2 are in full colour, and hearts 3 and 4 are grey at 0.4
        // opacity.
        for (var i = 0; i < hearts.Length; i++)
            (hearts[i].Grey, hearts[i].Alpha) = i < lives ? (0, 1) : (1, 0.4f);
    }
}
