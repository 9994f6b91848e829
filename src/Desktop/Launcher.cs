using Solvo.Desktop.Services;
using Solvo.Game;

namespace Solvo.Desktop;

/// <summary>Puts the real devices round the game and runs it until the player quits.</summary>
internal static class Launcher
{
    public static int Run()
    {
        // Content is read while the window opens, since neither needs the other.
        var loading = Task.Run(LoadContent);
        var folder = DiskFolder.ForUser();
        var log = new LogFile(folder, TimeProvider.System);
        using var claim = Claim(folder, log);
        using var window = new Window(log);

        var content = loading.GetAwaiter().GetResult();
        var engine = new Engine(content.Assets, RealDevices(content, folder, log), ChooseLanguage(), (ulong)Random.Shared.NextInt64());
        _ = new SolvoGame(engine, content);

        using var speaker = new Speaker(engine.Mixer, log);
        new Thread(() => WarmUp(content.Assets, log)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        window.SetIcon(content.Assets.Art.Get("start/icon"));
        new GameLoop(engine, window, speaker).Run();
        return 0;
    }

    private static GameContent LoadContent()
    {
        var content = new GameContent(ContentFolder.Shipped);
        return content.LoadAll() is [var fault, ..] ? throw fault : content;
    }

    private static IDisposable? Claim(DiskFolder folder, ILogger log)
    {
        try
        {
            return folder.TryLock() ?? throw new StartupException($"another copy is already running on {folder.FullPath}");
        }
        catch (IOException error)
        {
            log.LogWarning("The save folder cannot be written to, so this run may not be kept: {Reason}", error.Message);
            return null;
        }
    }

    private static Devices RealDevices(GameContent content, DiskFolder folder, ILogger log)
    {
        var clock = TimeProvider.System;
        return new Devices(
            clock, folder, log, new NotificationSchedule(clock, new SystemNotifier(), log), new AnalyticsFile(folder, clock, log),
            new DateHeaderClock(content.Services.ClockEndpoints, clock), new Links(content.Services, new SystemBrowser(), log));
    }

    private static Language ChooseLanguage() =>
        Languages.FromCode(Environment.GetEnvironmentVariable("SOLVO_LANGUAGE") is { Length: > 0 } chosen ? chosen : SystemLanguage());

    private static string? SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        unsafe
        {
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
        }
    }

    /// <summary>Reads pictures and synthesises sounds before they are wanted, so that their first use does not stall a frame.</summary>
    private static void WarmUp(Assets assets, ILogger log)
    {
        try
        {
            assets.Sounds.WarmUp();
            foreach (var key in assets.Art.Keys)
                assets.Art.Get(key).Prepare();
        }
        catch (ContentException fault)
        {
            log.LogError("{Fault}", fault.Message);
        }
    }
}
