using Solvo.Desktop.Services;
using Solvo.Game;
using Solvo.Game.Data.Tables;
using Solvo.Game.Look;
using Solvo.Game.Start;

namespace Solvo.Desktop;

/// <summary>Puts the real devices round the game and runs it until the player quits.</summary>
internal static class Launcher
{
    public static int Run()
    {
        Window.Prepare();

        // The title's pictures and the drawing library are made ready side by side. The rest of the content is checked once
        // the title is on the screen: before, its reading would only take cores from what the first frame waits for.
        var content = new GameContent(ContentFolder.Shipped);
        Task<IReadOnlyList<ContentException>>? checking = null;
        _ = Task.Run(() => content.Assets.Prepare(StartView.Pictures));

        // The renderer is the first to call the drawing library, whose loading would otherwise hold up the display's.
        var drawing = Task.Run(() => new Renderer
        {
            Letterbox = Palette.Ink,
            Bars = new Bars(Palette.Ink, Color.Hex(0x1d1030), Palette.Ink.Mix(Palette.Violet, 0.16f), Palette.Gold.Faded(0.22f)),
        });

        var folder = DiskFolder.ForUser();
        var log = new LogFile(folder, TimeProvider.System);
        var isPlaying = false;
        Task<Engine>? starting = null;
        try
        {
            using var claim = Claim(folder, log);
            var language = ChooseLanguage();

            // The title needs none of the data tables, so they are read beside it.
            var tables = new Lazy<DataTables>(() => SolvoGame.ReadTables(content, log));
            _ = Task.Run(() => tables.Value);

            // Connecting to the display keeps one core busy for a while, so the title is set up and baked meanwhile on others,
            // at the size that the window takes on a desktop of ordinary density tall enough for it, and baked again if it
            // takes another.
            starting = Task.Run(() => Start(content, RealDevices(content, folder, log), language, tables, drawing));
            Window.ConnectToDisplay();
            var size = Window.FirstSize();
            var ready = size == Window.LikelySize ? starting : starting.ContinueWith(
                started => Rehearse(started.GetAwaiter().GetResult(), size, drawing.Result), TaskScheduler.Default);

            using var window = new Window(log);
            var engine = ready.GetAwaiter().GetResult();
            var renderer = drawing.Result;
            window.Present(engine, renderer);
            checking = Task.Run(content.LoadAll);

            // The title's music takes about a second to synthesise: begun now rather than once the sound device is open, and
            // not before the first frame, whose pictures it would take cores from. The air under it is made first, in a few
            // hundredths of a second, so that the title is not silent while the music is made.
            _ = Task.Run(() =>
            {
                content.Assets.Sounds.Render(StartSoundManager.Air);
                content.Assets.Sounds.Render(StartSoundManager.Music);
            });
            window.SetIcon(content.Assets.Art.Get("start/icon"));
            using var speaker = new Speaker(engine.Mixer, log);

            // Nothing is played on faulty content.
            if (checking.GetAwaiter().GetResult() is [var fault, ..])
                throw fault;

            new Thread(content.Assets.Sounds.WarmUp) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
            isPlaying = true;
            new GameLoop(engine, window, renderer, speaker).Run();
            return 0;
        }
        catch (Exception error) when (!isPlaying)
        {
            // What the title's first step may be writing is finished before the game goes.
            Settle(starting);

            // Launched from a desktop, the player sees no terminal. The game's window is closed, and the system's comes instead.
            var logFile = Path.Combine(folder.FullPath, LogFile.Name);
            var failure = error is ContentException fault
                ? FailedStart.OfContent(AllFaults(checking ?? Task.Run(content.LoadAll), fault), logFile)
                : FailedStart.Of(error.Message, logFile);
            failure.WriteTo(log, error is ContentException or StartupException ? null : error);
            Console.Error.WriteLine($"{FailedStart.Title}. {failure.Whole}");
            Alert.Show(FailedStart.Title, failure.Text);
            return 1;
        }
    }

    private static Engine Start(
        GameContent content, Devices devices, Language language, Lazy<DataTables> tables, Task<Renderer> drawing)
    {
        // The title's picture takes the longest to bake, so it is baked as soon as it is read, while the title is set up.
        var renderer = drawing.GetAwaiter().GetResult();
        var title = content.Assets.Art.Get(StartView.Title);
        renderer.Foresee(title, Image.CoverScale(title, new Vector2(Screen.DesignWidth, Screen.DesignHeight)));

        var engine = new Engine(content.Assets, devices, language, (ulong)Random.Shared.NextInt64());
        _ = new SolvoGame(engine, content, tables);
        engine.Step();
        return Rehearse(engine, Window.LikelySize, renderer);
    }

    private static Engine Rehearse(Engine engine, (int Width, int Height) size, Renderer renderer)
    {
        engine.Screen.Resize(size.Width, size.Height);
        renderer.Rehearse(engine);
        return engine;
    }

    private static void Settle(Task? starting)
    {
        try
        {
            starting?.Wait();
        }
        catch (AggregateException)
        {
            // Its fault, if it is the one that stopped the start, is told of by the caller.
        }
    }

    // The game stops at the first fault that it meets, while the check goes on to find all the others.
    private static IReadOnlyList<ContentException> AllFaults(
        Task<IReadOnlyList<ContentException>> checking, ContentException first)
    {
        try
        {
            return checking.GetAwaiter().GetResult() is [_, ..] all ? all : [first];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [first];
        }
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
            new DateHeaderClock(content.Services.ClockEndpoints, clock), new Links(content.Services, new SystemBrowser(), log))
        {
            SavesInBackground = true,
        };
    }

    private static Language ChooseLanguage() => Languages.FromCode(
        Environment.GetEnvironmentVariable("SOLVO_LANGUAGE") is { Length: > 0 } chosen ? chosen : SystemLanguage());

    private static string? SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        unsafe
        {
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
        }
    }
}
