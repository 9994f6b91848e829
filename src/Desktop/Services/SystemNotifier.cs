using System.ComponentModel;
using System.Diagnostics;

namespace Solvo.Desktop.Services;

/// <summary>Shows a notification with the system's own program. The texts travel as data, never as part of a command.</summary>
public sealed class SystemNotifier : INotifier
{
    private const string AppleScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    // Windows shows toasts only for a registered program, so this one goes out under PowerShell's id.
    private const string ToastScript = """
        $toasts = [Windows.UI.Notifications.ToastNotificationManager, Windows.UI.Notifications, ContentType = WindowsRuntime];
        $toast = $toasts::GetTemplateContent('ToastText02');
        $lines = $toast.GetElementsByTagName('text');
        $lines.Item(0).InnerText = $env:SOLVO_TITLE;
        $lines.Item(1).InnerText = $env:SOLVO_BODY;
        $id = '{1AC14E77-02E7-4E5D-B744-2EB1AE5198B7}\WindowsPowerShell\v1.0\powershell.exe';
        $toasts::CreateToastNotifier($id).Show([Windows.UI.Notifications.ToastNotification]::new($toast))
        """;

    private readonly string? program =
        OperatingSystem.IsWindows() ? Path.Combine(Environment.SystemDirectory, @"WindowsPowerShell\v1.0\powershell.exe")
        : OperatingSystem.IsMacOS() ? "/usr/bin/osascript"
        : FindOnPath("notify-send");

    public bool IsAvailable => File.Exists(program);

    public void Show(string title, string body)
    {
        string[] arguments =
            OperatingSystem.IsWindows() ? ["-NoProfile", "-NonInteractive", "-Command", ToastScript]
            : OperatingSystem.IsMacOS() ? ["-e", AppleScript, "--", title, body]
            : ["--app-name=Solvo", "--", title, body];
        var start = new ProcessStartInfo(program ?? throw new IOException("notify-send is not installed"), arguments)
        {
            CreateNoWindow = true,
            Environment = { ["SOLVO_TITLE"] = title, ["SOLVO_BODY"] = body },
        };

        try
        {
            // Nobody waits for it: a slow desktop must not hold up a frame.
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            throw new IOException(error.Message, error);
        }
    }

    private static string? FindOnPath(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathRooted)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);
}
