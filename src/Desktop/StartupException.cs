namespace Solvo.Desktop;

/// <summary>The machine lacks something that the game cannot do without.</summary>
internal sealed class StartupException(string reason) : Exception(reason);
