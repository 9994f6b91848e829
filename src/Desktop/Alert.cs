namespace Solvo.Desktop;

/// <summary>The system's own message window, which needs nothing of the game's to be shown.</summary>
internal static unsafe class Alert
{
    /// <summary>Waits until the player closes it. Without a display it shows nothing, and says so.</summary>
    public static bool Show(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
