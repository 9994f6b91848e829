namespace Solvo.Desktop;

/// <summary>Reads pictures and synthesises sounds before they are wanted, so that their first use does not stall a frame.</summary>
internal static class WarmUp
{
    public static void Start(Assets assets, ILogger log)
    {
        InBackground(assets.Sounds.WarmUp, log);
        InBackground(() => assets.Prepare(assets.Art.Keys), log);
    }

    private static void InBackground(Action work, ILogger log)
    {
        new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        void Work()
        {
            try
            {
                work();
            }
            catch (ContentException fault)
            {
                log.LogError("{Fault}", fault.Message);
            }
        }
    }
}
