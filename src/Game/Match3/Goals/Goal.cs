using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Goals;

/// <summary>How far the player has got with one goal. Coins are counted upwards and are never done.</summary>
public sealed class Goal(BlankGoal blank, bool isEndless)
{
    public int numberCollected;

    public string MatchValue => blank.MatchValue;

    public bool IsDone => !isEndless && numberCollected >= blank.NumberNeeded;

    /// <summary>What the goal's counter shows: the number still needed, or the coins so far.</summary>
    public int ShownNumber => isEndless ? numberCollected : Math.Max(blank.NumberNeeded - numberCollected, 0);
}
