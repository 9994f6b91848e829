namespace Solvo.Game.Data.Saves;

/// <summary>What loading found. The player is told of the two kinds of damage.</summary>
public enum LoadOutcome
{
    Loaded,

    /// <summary>Nothing has been saved yet.</summary>
    None,

    DamagedBackupLoaded,

    DamagedNewGame,
}
