namespace Solvo.Platform.Services;

/// <summary>Opens the configured links, and nothing else.</summary>
public sealed class Links(ServiceSettings settings, IBrowser browser, ILogger log) : ILinks
{
    public void Open(string key)
    {
        if (!settings.Links.TryGetValue(key, out var address))
            log.LogError("There is no link named {Key}", key);
        else if (!browser.Open(address))
            log.LogWarning("The browser did not open {Address}", address);
    }
}
