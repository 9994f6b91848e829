namespace Solvo.Platform.Services;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    /// <summary>False when the system could not open the address.</summary>
    bool Open(Uri address);
}
