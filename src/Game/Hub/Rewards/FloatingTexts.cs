namespace Solvo.Game.Hub.Rewards;

/// <summary>One-line messages in the middle of the screen, shown one after another and never twice in a row.</summary>
public sealed class FloatingTexts(SceneObject host, Widget layer) : CastleComponent(host)
{
    /// <summary>The text on screen comes first.</summary>
    private readonly List<string> floatingTextQueue = [];

    private const int ShownFrames = (int)(FloatingTextView.Seconds * Engine.FramesPerSecond);

    private readonly FloatingTextView view = new(layer);

    /// <param name="floatingText">Already translated. It is dropped while a level is played.</param>
    public void ShowFloatingText(string floatingText)
    {
        if (!BoardCastle.isActive || floatingTextQueue.Contains(floatingText))
            return;
        floatingTextQueue.Add(floatingText);
        if (floatingTextQueue.Count == 1)
            StartRoutine(FloatingTextQueueResolver());
    }

    private IEnumerator<Wait> FloatingTextQueueResolver()
    {
        while (floatingTextQueue.Count > 0 && BoardCastle.isActive)
        {
            view.Show(floatingTextQueue[0]);

            // A panel that opens or closes meanwhile takes it along, or it would lie on a row of the panel, or on the
            // counters where the panel's title was.
            for (var frame = 0; frame < ShownFrames; frame++)
            {
                view.Place(Hub.panelCurrentlyOpen is not null);
                yield return Wait.Frame;
            }

            floatingTextQueue.RemoveAt(0);
        }
        floatingTextQueue.Clear();
        view.Hide();
    }
}
