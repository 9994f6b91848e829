namespace Solvo.Game.Data.Saves;

/// <summary>The values of <see cref="SaveData.levelStatus"/>: the result that the castle has yet to settle.</summary>
public static class LevelStatus
{
    public const int None = 0;

    /// <summary>Counts as lost unless the level changes it.</summary>
    public const int Started = 1;

    public const int Won = 2;
}
