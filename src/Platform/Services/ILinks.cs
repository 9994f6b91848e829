namespace Solvo.Platform.Services;

/// <summary>The pages that the game can show in the player's browser.</summary>
public interface ILinks
{
    /// <summary>Opens the link with this key in content/services.json.</summary>
    /// <returns>False when no page was shown, so that the player can be told.</returns>
    bool Open(string key);
}
