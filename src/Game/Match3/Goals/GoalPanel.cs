using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;

namespace Solvo.Game.Match3.Goals;

/// <summary>One goal's picture with its count, or with a check mark once it is done.</summary>
public sealed class GoalPanel
{
    public readonly Image thisImage;

    private readonly Goal goal;
    private readonly Label thisText;
    private readonly Image checkMark;

    private GoalPanel(Grid row, Goal goal, float size)
    {
        this.goal = goal;
        var box = row.AddBox("goal");

        // The picture comes first and its count after it, in the reader's direction.
        float reading = row.Engine.Texts.Direction;

        // Pale and see-through things would be lost on the cream of the panel, so they get a piece of the board behind them.
        bool isPale = goal.MatchValue is Tags.Ice or Tags.Wax or Tags.Fog or Tags.Paper or Tags.Candle;
        if (isPale)
            box.AddWell(size, size, Palette.Indigo.Shaded(0.6f)).At(-0.3f * size * reading, 0);
        thisImage = box.AddImage(TileArt.Of(goal.MatchValue), isPale ? 0.8f * size : size).At(-0.3f * size * reading, 0);
        thisText = box.AddLabel("", Lettering.Outlined(0.58f * size), size).At(0.52f * size * reading, 0.18f * size);
        checkMark = box.AddImage("ui/check", 0.72f * size).At(0.46f * size * reading, 0.14f * size)
            .Tinted(Color.Hex(0x7cf060)).Hidden().Animated(ThingView.Appear);
        Refresh();
    }

    /// <summary>Fills a row with a panel for each goal.</summary>
    public static Dictionary<Goal, GoalPanel> SetUpGoals(SceneObject parent, Vector2 position, Goal[] goals, float size)
    {
        var row = parent.AddRow(1.9f * size).At(position);
        row.IsMirrored = parent.Engine.Texts.IsPersian;
        return goals.ToDictionary(goal => goal, goal => new GoalPanel(row, goal, size));
    }

    public void Refresh()
    {
        thisText.Text = goal.IsDone ? "" : $"{goal.ShownNumber}";
        checkMark.IsShown = goal.IsDone;
    }
}
