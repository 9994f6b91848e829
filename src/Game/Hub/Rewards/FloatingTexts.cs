namespace Solvo.Game.Hub.Rewards;

/// <summary>One-line messages in the middle of the screen, shown one after another and never twice in a row.</summary>
public sealed class FloatingTexts(SceneObject host, Widget layer) : CastleComponent(host)
{
    /// <summary>The text on screen comes first.</summary>
    private readonly List<string> floatingTextQueue = [];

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
            view.Show(floatingTextQueue[0], Hub.panelCurrentlyOpen is not null);
            yield return Wait.Seconds(FloatingTextView.Seconds);
            floatingTextQueue.RemoveAt(0);
        }
        floatingTextQueue.Clear();
        view.Hide();
    }
}
