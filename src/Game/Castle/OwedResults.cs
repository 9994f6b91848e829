namespace Solvo.Game.Castle;

/// <summary>
/// The routines that hand out what a merge or a chest has already been paid for.
/// When the game closes they are played to their end at once, so that the player loses nothing.
/// </summary>
public sealed class OwedResults(SceneObject host)
{
    private readonly List<IEnumerator<Wait>> open = [];

    public bool IsSettled => open.Count == 0;

    /// <param name="steps">It must end even if all its waits are skipped, and start nothing through a wait.</param>
    public void Start(IEnumerator<Wait> steps)
    {
        open.Add(steps);
        host.StartRoutine(Play(steps));
    }

    public void Settle()
    {
        while (open is [var oldest, ..])
        {
            if (!oldest.MoveNext())
                open.Remove(oldest);
        }
    }

    private IEnumerator<Wait> Play(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext())
            yield return steps.Current;
        open.Remove(steps);
    }
}
