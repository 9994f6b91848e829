using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Gestures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle;
using Solvo.Game.Guidance.Cinematics;
using Solvo.Game.Hub;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Journeys;

/// <summary>Pans to things, taps and carries them, and presses buttons, all at a person's pace.</summary>
public sealed class Hand(HeadlessGame game)
{
    /// <summary>Longer than a double tap, so that two actions are never taken for one.</summary>
    private const float SecondsToAim = 0.6f;

    private const float SecondsToRead = 2;
    private const float Zoom = 800;
    private const int MostPulls = 16;
    private const int MostDismissals = 600;

    private static readonly string[] WaysOut = ["reward/collect", "close", "ok", "back"];
    private static readonly float[] Shares = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    /// <summary>Spots on a thing, from its middle outwards, as shares of its size.</summary>
    private static readonly Vector2[] Spots =
        [.. Shares.SelectMany(x => Shares.Select(y => new Vector2(x, y))).OrderBy(spot => spot.Length())];

    private Camera Camera => game.Castle.Camera;

    /// <summary>The part of the screen that counters, banners and buttons leave free.</summary>
    private Rect Clearing => Rect.Between(new Vector2(90, 250), game.Engine.Screen.Size - new Vector2(70, 190));

    /// <summary>How far apart two points of the world may be for one drag to join them.</summary>
    public Vector2 Span => Clearing.Size * 0.7f * (2 * Zoom / game.Engine.Screen.Size.Y);

    private bool IsScreenClear =>
        game.IsInCastle && game.Castle.currentState == CastleState.boardAvailable
        && game.Find<CinematicManager>().CutsceneFinished
        && game.Find<GameStartManager>()
            is { IsUIOpen: false, Trip.IsUnderWay: false, Rewards.IsWaitingToCollect: false, View.mainUI.IsShown: true };

    /// <summary>Reads dialogs, takes rewards, turns offers down and sits through cutscenes.</summary>
    public void ClearTheScreen()
    {
        for (var looks = 0; !IsScreenClear; looks++)
        {
            if (looks > MostDismissals)
                throw game.Fault($"the castle stays covered; within reach: {string.Join(", ", game.ReachableButtons())}");

            if (game.FindButton("dialog/continue") is { } dialog)
            {
                game.Run(SecondsToRead);
                game.Click(dialog.ScreenPosition);
            }
            else if (WaysOut.Select(game.FindButton).OfType<Button>().FirstOrDefault() is { } button)
            {
                game.Click(button);
            }

            game.Run(0.3f);
        }
    }

    /// <summary>Presses a button, if it is within reach after a moment.</summary>
    public bool Press(string path)
    {
        game.Run(SecondsToAim);
        return game.FindButton(path) is { } button && Press(button);
    }

    /// <summary>Presses a button, scrolling its list to it if it is in one.</summary>
    public bool Press(Button button)
    {
        var list = game.Visible<ScrollList>().FirstOrDefault();
        for (var turns = 0; list is not null && turns < 4 * MostPulls && button.IsVisible && !game.CanReach(button); turns++)
        {
            game.MoveTo(list.ScreenPosition);
            game.Send(InputEvent.Wheel(3 * Math.Sign(list.ScreenPosition.Y - button.ScreenPosition.Y)));
            game.Run(SecondsToAim);
        }

        if (!game.CanReach(button))
            return false;

        game.Click(button);
        return true;
    }

    /// <summary>False if the thing is hidden behind others.</summary>
    public bool Tap(Component thing, int times = 1)
    {
        if (!LookAt(thing.Host.WorldPosition) || GripOf(thing) is not { } grip)
            return false;

        for (var i = 0; i < times; i++)
            game.Click(grip);
        return true;
    }

    /// <summary>Drags an item to a point of the world that lies within <see cref="Span"/> of it.</summary>
    public bool Carry(MoveableInCastle item, Vector2 goal)
    {
        if (!LookAt(item.Center, goal) || GripOf(item) is not { } grip)
            return false;

        // A tall item's grip can lie right over the tile behind it, and so short a drag would be a tap.
        game.Press(grip);
        game.MoveTo(grip - new Vector2(0, 2 * InputState.TapSlack));
        game.MoveTo(Camera.WorldToScreen(goal));
        game.Release();
        return true;
    }

    /// <summary>Zooms and pans until the points are in the clearing, or as near to it as the camera's bounds allow.</summary>
    private bool LookAt(params Vector2[] points)
    {
        for (var turns = 0; turns < MostPulls && IsScreenClear && MathF.Abs(Zoom - Camera.OrthographicSize) > 30; turns++)
        {
            game.MoveTo(Clearing.Center);
            game.Send(InputEvent.Wheel(Math.Sign(Camera.OrthographicSize - Zoom)));
        }

        var middle = points.Aggregate(Vector2.Add) / points.Length;
        for (var pulls = 0; pulls < MostPulls && !points.Select(Camera.WorldToScreen).All(Clearing.Contains); pulls++)
        {
            var before = Camera.Position;
            Pull(Clearing.Center - Camera.WorldToScreen(middle));
            if (Vector2.Distance(before, Camera.Position) < 1)
                break;
        }

        game.Run(SecondsToAim);
        return IsScreenClear;
    }

    private void Pull(Vector2 wanted)
    {
        var screen = Rect.Between(Vector2.Zero, game.Engine.Screen.Size);
        var bare = Spots.Select(spot => screen.Center + spot * screen.Size)
            .Where(point => game.Engine.Pointer.WidgetAt(point) is null)
            .Where(point => ThingAt(point) is not (MoveableInCastle or CreatureInCastle))
            .ToList();
        if (bare.Count == 0 || !IsScreenClear || wanted.Length() < 2 * InputState.TapSlack)
            return;

        var from = bare.MinBy(point => Vector2.Dot(point, wanted));
        game.Drag(from, Vector2.Clamp(from + wanted, Vector2.Zero, screen.Size), frames: 12);
    }

    private Vector2? GripOf(Component thing) => !thing.Exists ? null : game.Engine.Stage.FindAll<Collider>()
        .Where(collider => collider.Host == thing.Host)
        .SelectMany(collider => Spots.Select(spot => collider.WorldArea.Center + spot * collider.WorldArea.Size))
        .Append(thing.Host.WorldPosition)
        .Select(point => (Vector2?)Camera.WorldToScreen(point))
        .FirstOrDefault(point => Rect.Between(Vector2.Zero, game.Engine.Screen.Size).Contains(point!.Value)
            && ThingAt(point.Value) == thing && game.Engine.Pointer.WidgetAt(point.Value) is null);

    private Component? ThingAt(Vector2 point) => game.Find<CastleInput>().ThingAt(Camera.ScreenToWorld(point));
}
