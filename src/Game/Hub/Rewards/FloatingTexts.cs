namespace Solvo.Game.Hub.Rewards;

/// <summary>One-line messages in the middle of the screen, shown one after another and never twice in a row.</summary>
public sealed class FloatingTexts(SceneObject host, Widget layer, Widget castleLayer) : CastleComponent(host)
{
    /// <summary>The text on screen comes first.</summary>
    private readonly List<(string Text, bool IsNews)> floatingTextQueue = [];

    private const int ShownFrames = (int)(FloatingTextView.Seconds * Engine.FramesPerSecond);

    private readonly FloatingTextView view = new(layer, castleLayer);

    /// <summary>An answer to the player, which must be read over whatever panel was pressed.</summary>
    /// <param name="floatingText">Already translated. It is dropped while a level is played.</param>
    public void ShowFloatingText(string floatingText) => Enqueue(floatingText, isNews: false);

    /// <summary>News of the castle itself, from an item or a creature. It lies in the castle, so a panel covers it.</summary>
    public void ShowCastleText(string floatingText) => Enqueue(floatingText, isNews: true);

    private void Enqueue(string floatingText, bool isNews)
    {
        if (!BoardCastle.isActive || floatingTextQueue.Exists(queued => queued.Text == floatingText))
            return;
        floatingTextQueue.Add((floatingText, isNews));
        if (floatingTextQueue.Count == 1)
            StartRoutine(FloatingTextQueueResolver());
    }

    private IEnumerator<Wait> FloatingTextQueueResolver()
    {
        while (floatingTextQueue.Count > 0 && BoardCastle.isActive)
        {
            var (text, isNews) = floatingTextQueue[0];
            view.Show(text, isNews);

            // An answer follows a pop-up or a panel that opens or closes meanwhile, or it would lie on the rows and
            // buttons of the card, or on the counters where the card's title was.
            for (var frame = 0; frame < ShownFrames; frame++)
            {
                view.Place(Hub.View.FrontCard, Hub.View.FreeBottom);
                yield return Wait.Frame;
            }

            floatingTextQueue.RemoveAt(0);
        }
        floatingTextQueue.Clear();
        view.Hide();
    }
}
