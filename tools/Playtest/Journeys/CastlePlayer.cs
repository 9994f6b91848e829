using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Gestures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Merging;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Journeys;

/// <summary>What a player's hand can do on the castle's floor: look round, merge, and open the way.</summary>
public sealed class CastlePlayer(HeadlessGame game, Dice dice)
{
    private const int Attempts = 40;

    /// <summary>In the world; the window holds this much when the castle is zoomed out.</summary>
    private static readonly Vector2 LongestDrag = new(560, 560);

    private Camera Camera => game.Castle.Camera;

    /// <summary>The middle of the screen, which the hub leaves free.</summary>
    private Rect Window => Rect.Between(new(60, 290), game.Engine.Screen.Size - new Vector2(70, 230));

    /// <summary>Presses the button of a crystal or a door that can be paid for.</summary>
    public bool OpenGate()
    {
        if (((RoomGate?)game.Castle.FindActiveCrystal() ?? game.Castle.FindActiveDoor()) is not { View.statusBar.IsShown: true } gate)
            return false;
        if (LookAt(gate.View.statusBar.WorldPosition))
            game.Click(gate.View.statusBar.ScreenPosition);
        return true;
    }

    /// <summary>Makes one move towards a merge. False when no three equal items can be brought together.</summary>
    public bool Merge(Func<string, bool>? isWanted = null)
    {
        var carry = game.Castle.Hints.GetMoveabalesInUnlockedRooms().GroupBy(item => item.Tag)
            .Where(kind => kind.Count() >= MergeYield.SmallestGroup && isWanted?.Invoke(kind.Key) != false)
            .Select(kind => new MergePlanner(game.Castle, [.. kind], MergeYield.SmallestGroup))
            .Select(planner => planner.Next(LongestDrag, item => GripOf(item) is not null))
            .FirstOrDefault(found => found is not null);
        if (carry is null)
            return false;

        if (LookAt(carry.Item.View.Grip, carry.Goal) && GripOf(carry.Item) is { } grip)
            game.Drag(Camera.WorldToScreen(grip), Camera.WorldToScreen(carry.Goal), frames: 15);
        return true;
    }

    /// <summary>Zooms out and pans until these places are in the middle of the screen.</summary>
    public bool LookAt(params Vector2[] places)
    {
        var (min, max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        for (var attempt = 0; attempt < Attempts && game.Castle.TakesInput; attempt++)
        {
            if (places.All(place => Window.Contains(Camera.WorldToScreen(place))))
                return true;

            var span = (max - min) * Camera.Magnification;
            if (span.X > Window.Width - 20 || span.Y > Window.Height - 20 || BareSpot() is not { } from)
            {
                game.MoveTo(Window.Center);
                game.Send(InputEvent.Wheel(-1));
                continue;
            }

            var pull = Window.Center - Camera.WorldToScreen((min + max) / 2);
            game.Drag(from, Vector2.Clamp(from + pull, Vector2.Zero, game.Engine.Screen.Size), frames: 10);
        }

        return false;
    }

    /// <summary>A point of the item that nothing else covers.</summary>
    private Vector2? GripOf(MoveableInCastle item)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var point = item.View.Grip + new Vector2(dice.Range(-1f, 1), dice.Range(-1f, 1)) * attempt;
            if (ThingAt(point) == item)
                return point;
        }

        return null;
    }

    private Vector2? BareSpot()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var spot = Window.Min + Window.Size * new Vector2(dice.Range(0f, 1), dice.Range(0f, 1));
            if (ThingAt(Camera.ScreenToWorld(spot)) is null && game.Engine.Pointer.WidgetAt(spot) is null)
                return spot;
        }

        return null;
    }

    private Component? ThingAt(Vector2 point) => game.Find<CastleInput>().ThingAt(point);
}
