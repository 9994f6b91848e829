using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Goals;

/// <summary>Counts what the board clears against the level's goals, and says when all are met.</summary>
public sealed class GoalControler(SceneObject host, Level level, SoundManager soundManager) : Component(host)
{
    private const float CheckMarkSoundDelay = 0.5f;

    public readonly Goal[] levelGoals = GetGoals(level);

    /// <summary>Something in the cell brought an unfinished goal one step on.</summary>
    public event Action<Goal, Cell>? Advanced;

    public event Action? AllDone;

    /// <summary>Reports one thing of a tag as collected from a cell.</summary>
    public void GoalCompare(string goalToCompare, Cell from)
    {
        foreach (var goal in levelGoals)
        {
            if (goal.MatchValue != goalToCompare)
                continue;

            bool wasDone = goal.IsDone;
            goal.numberCollected++;
            if (!wasDone)
                UpdateGoals(goal, from);
        }
    }

    private static Goal[] GetGoals(Level level) =>
        [.. level.LevelGoals.Select(blank => new Goal(blank, level.EndGameRequirements.GameType == GameType.CoinsTime))];

    private void UpdateGoals(Goal goal, Cell from)
    {
        Advanced?.Invoke(goal, from);
        if (goal.IsDone)
            StartRoutine(GoalCompleteCheckMark());
        if (Array.TrueForAll(levelGoals, other => other.IsDone))
            AllDone?.Invoke();
    }

    private IEnumerator<Wait> GoalCompleteCheckMark()
    {
        yield return Wait.Seconds(CheckMarkSoundDelay);
        soundManager.GoalComplete();
    }
}
