using Solvo.Game;
using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Harness;

/// <summary>How a game without a window is launched.</summary>
public sealed record Setup(int Seed = 1, Language Language = Language.English)
{
    /// <summary>Read once for all the games of a process.</summary>
    public static GameContent ShippedContent { get; } = new(ContentFolder.Shipped);

    public GameContent Content { get; init; } = ShippedContent;

    public (int Width, int Height) Window { get; init; } = (540, 960);

    public DateTimeOffset StartTime { get; init; } = new(2027, 2, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The player's folder. Without one the game starts on an empty folder in memory.</summary>
    public IUserFolder? Folder { get; init; }

    /// <summary>Edits a new save before the first launch, to begin at a later stage of the game.</summary>
    public Action<SaveData>? Prepare { get; init; }
}
