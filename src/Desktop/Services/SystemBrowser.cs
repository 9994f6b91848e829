namespace Solvo.Desktop.Services;

/// <summary>The browser that the player has chosen in the operating system.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
