using Solvo.Game.Castle;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Monkeys;

// Moves that aim at the castle's things, which blind presses would seldom hit, and the two whose outcome can be judged.
public sealed partial class Monkey
{
    private List<MoveableInCastle> ItemsInView =>
    [
        .. (game.IsInCastle ? game.Castle.Items : [])
            .Where(item => !game.Castle.IsTileLocked(item.column, item.row) && IsUncovered(game.ScreenOf(item))),
    ];

    private bool IsUncovered(Vector2 point) =>
        Rect.Between(Vector2.Zero, game.Engine.Screen.Size).Contains(point) && game.Engine.Pointer.WidgetAt(point) is null;

    private void WithAnItem(string move, Action<MoveableInCastle> play)
    {
        if (ItemsInView is not [_, ..] items)
            return;
        var item = dice.Pick(items);
        Note(move, item.Host.Name);
        play(item);
    }

    private void TapItem() => WithAnItem("tap item", game.Tap);

    private void DoubleTapItem() => WithAnItem("double tap", item =>
    {
        game.Tap(item);
        game.Tap(item);
    });

    private void DragItem() =>
        WithAnItem("drag item", item => game.DragItem(item, item.column + dice.Range(-3, 4), item.row + dice.Range(-3, 4)));

    /// <summary>Taps or drags anything that takes presses: doors, crystals, creatures and all.</summary>
    private void TouchSomething()
    {
        if (!game.IsInCastle)
            return;
        var points = game.Engine.Stage.FindAll<Collider>()
            .Where(collider => collider.Host.IsVisible && collider.Host.Get<MoveableInCastle>() is null)
            .Select(collider => game.Castle.Camera.WorldToScreen(collider.WorldArea.Center))
            .Where(IsUncovered)
            .ToList();
        if (points.Count == 0)
            return;
        Note("touch object");
        var point = dice.Pick(points);
        game.Drag(point, dice.Chance(0.7f) ? point : AnyPoint, frames: 1);
    }

    private void PanToItems()
    {
        if (!game.IsInCastle || game.Castle.Hints.GetMoveabalesInUnlockedRooms() is not [_, ..] items)
            return;
        Note("pan");
        var (goal, middle) = (dice.Pick(items), game.Engine.Screen.Size / 2);
        for (var pull = 0; pull < 6 && goal.Exists && !IsUncovered(game.ScreenOf(goal)); pull++)
        {
            var from = AnyPoint;
            game.Drag(from, from + Vector2.Clamp(middle - game.ScreenOf(goal), -middle, middle), frames: 2);
        }
    }

    // Dropping equal items on one tile pushes them next to each other, until they are enough to merge.
    private void MergeItems()
    {
        if (ItemsInView.GroupBy(item => item.Tag).Where(kind => kind.Count() >= 3).ToList() is not [_, ..] kinds)
            return;
        var (kind, engine) = (dice.Pick(kinds).OrderBy(_ => dice.Next()).ToList(), game.Engine);
        var (column, row) = (kind[0].column, kind[0].row);
        foreach (var item in kind.Skip(1).Take(3))
        {
            if (game.Engine == engine && game.IsInCastle && game.Castle.Owed.IsSettled && kind[0].Exists && item.Exists)
                DropOnEqual(item, column, row);
        }
    }

    private void DropOnEqual(MoveableInCastle item, int column, int row)
    {
        Note("drop on equal", item.Host.Name);
        game.Press(game.ScreenOf(item));
        game.MoveTo(game.ScreenOfTile(column, row));
        var before = game.Belongings();
        var wasHeld = item.isMoving;
        game.Release();
        var merged = before.GetValueOrDefault(item.Tag) - game.Belongings().GetValueOrDefault(item.Tag);
        if (!wasHeld || item.Exists || merged < 3)
            return;

        // Some merges are cut short by a restart, which must make no difference to what they give.
        if (dice.Chance(0.1f))
            Restart();
        else
            game.AwaitResults();
        JudgeMerge(item.Tag, merged, before);
    }

    // The table is worked out here a second time on purpose: asking the game's own would prove nothing.
    private void JudgeMerge(string tag, int merged, Dictionary<string, int> before)
    {
        Note("merge judged", $"{merged} of {tag}");
        var catalog = game.Castle.Catalog;
        var (made, putBack) = merged < 5 ? (1, merged - 3) : (2 * (merged / 5), merged % 5);
        var gains = game.Belongings().ToDictionary(own => own.Key, own => own.Value - before.GetValueOrDefault(own.Key));
        var left = game.Belongings().GetValueOrDefault(tag) - before[tag] + merged;
        var family = catalog.FamilyOf(tag)!;
        var next = family.Tags.SkipWhile(other => other != tag).Skip(1).FirstOrDefault();
        var results = family.Kind is FamilyKind.Shell || next is null
            ? gains.Where(gain => gain.Key != tag && gain.Value > 0).Sum(gain => gain.Value)
            : gains.GetValueOrDefault(next);
        made *= tag == ItemTags.SuperEgg ? 14 : 1;

        // Creatures at work and events add things of their own meanwhile, so then only a shortfall shows.
        var isQuiet = game.Castle.IsAllCreaturesAsleep() && game.Save.currentEventID < 0;
        if (results < made || left < putBack || (isQuiet && (results, left) != (made, putBack)))
            throw game.Fault($"{merged} of {tag} gave {results} and put back {left}, not {made} and {putBack}");
    }

    /// <summary>Quits and launches again, which must leave the castle as it was, or new after the developer deleted it.</summary>
    public void Restart()
    {
        Note("restart");
        var (old, oldSave, isDeleted) = (game.Engine.Stage.TryFind<BoardCastle>(), game.Save, game.Find<GameData>().IsDeleted);
        game.Restart();
        if (game.FindButton("start/ok") is { } ok)
            game.Click(ok);
        game.RunUntil(() => game.IsInCastle, "the castle");
        if (old is not { IsSetUp: true })
            return;

        var (was, now) = (isDeleted ? NewCastle() : Describe(old, oldSave), Describe(game.Castle, game.Save));
        if (was.Except(now).Select(lost => "lost " + lost).Concat(now.Except(was)).ToList() is [_, ..] changes)
        {
            var what = isDeleted ? "a restart after a delete did not begin a new castle" : "a restart changed the castle";
            throw game.Fault($"{what}: {string.Join("; ", changes.Take(8))}");
        }
    }

    private List<string> NewCastle()
    {
        var fresh = new HeadlessGame(game.Setup with { Folder = null, Prepare = null }).EnterCastle();
        return Describe(fresh.Castle, fresh.Save);
    }

    // Prizes of an event that has ended are cleared at the start, and a level won may pay one.
    private static List<string> Describe(BoardCastle board, SaveData save) =>
    [
        .. board.Items.Where(item => item.Family.Kind is not (FamilyKind.EventMerge or FamilyKind.EventWin))
            .Select(item => item.Record.ToString()),
        "rooms " + string.Join(' ', save.roomStates),
        "reserve " + string.Join(' ', save.itemsInReserve),
        "roster " + string.Join(' ', board.creatures.Select(creature => creature.creatureTag).Order()),
    ];
}
