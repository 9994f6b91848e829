namespace Solvo.Game.Match3.Levels;

/// <summary>What a level's counter counts. A coin level runs against the clock and is never won, only paid out.</summary>
public enum GameType
{
    Moves,
    Time,
    CoinsTime,
}

/// <summary>A level's kind, with the moves or seconds that it grants.</summary>
public sealed record EndgameRequirements(GameType GameType, int CounterValue);

/// <summary>One entry of a layout. A cell may have several, or none when it is plain.</summary>
public sealed record TileTypeClass(Cell Cell, TileType TileType)
{
    public TileKind Kind => TileKind.Of(TileType);
}

/// <summary>One goal of a level: how many things of a tag must be collected.</summary>
public sealed record BlankGoal(string MatchValue, int NumberNeeded);

/// <summary>One authored match-3 level.</summary>
public sealed record Level
{
    public const int DefaultXCamOffset = 26;
    public const int DefaultYCamOffset = 40;

    public required int Width { get; init; }
    public required int Height { get; init; }
    public required IReadOnlyList<TileTypeClass> BoardLayout { get; init; }

    /// <summary>The tags that every random piece is drawn from.</summary>
    public required IReadOnlyList<string> Crystals { get; init; }

    public required EndgameRequirements EndGameRequirements { get; init; }
    public required IReadOnlyList<BlankGoal> LevelGoals { get; init; }
    public TutorialLevel? Tutorial { get; init; }

    /// <summary>How far the camera moves for each column beyond seven. The defaults keep the board centred.</summary>
    public int XCamOffset { get; init; } = DefaultXCamOffset;

    /// <inheritdoc cref="XCamOffset"/>
    public int YCamOffset { get; init; } = DefaultYCamOffset;

    public bool Contains(Cell cell) => (uint)cell.Column < (uint)Width && (uint)cell.Row < (uint)Height;
}
