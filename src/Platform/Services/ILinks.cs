namespace Solvo.Platform.Services;

/// <summary>The pages that the game can show in the player's browser.</summary>
public interface ILinks
{
    /// <summary>Opens the link with this key in content/services.json.</summary>
    void Open(string key);
}
