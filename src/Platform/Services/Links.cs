/*
 * Looks the key up in the settings and hands its address to the browser; an unknown key is logged
 * as an error, an unopened page as a warning, and both return false.
 */
namespace Solvo.Platform.Services;

/// <summary>Opens the configured links, and nothing else.</summary>
public sealed class Links(ServiceSettings settings, IBrowser browser, ILogger log) : ILinks
{
    public bool Open(string key)
    {
        if (!settings.Links.TryGetValue(key, out var address))
        {
            log.LogError("There is no link named {Key}", key);
            return false;
        }

        if (browser.Open(address))
            return true;
        log.LogWarning("The browser did not open {Address}", address);
        return false;
    }
}
