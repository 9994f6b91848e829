/*
 * Follows one room from locked to open, then shows the castle from near and far. RoomStates plays
 * a single game through, while the other pictures come from games that start just after the
 * tutorial. Each picture is taken by Look, which aims the camera without advancing the game. The
 * poster game with every room open is kept for the close-ups.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Shots;

/// <summary>One room in each of its states, and the whole castle closed and open.</summary>
public static class CastleShots
{
    private const string NextLine = "dialog/continue";

    private static readonly (int, int) Poster = (2100, 2800);

    private static readonly (string Name, int Column, int Row)[] CloseUps =
        [("hall", 32, 23), ("kitchen", 39, 20), ("library", 44, 47), ("fountain", 61, 35), ("keep", 75, 52), ("islet", 18, 44)];

    public static void Take(Album album)
    {
        RoomStates(album);
        Look(album, Stages.AfterTutorial(album.Setup), "home", 35, 33, 300);
        Look(album, Stages.AfterTutorial(album.Setup), "zoomed-out", 36, 28, 900);

        var poster = album.Setup with { Window = Poster };
        Look(album, WithoutInterface(Stages.AfterTutorial(poster)), "whole-closed", 46, 38, 3000);
        var open = Stages.AfterTutorial(poster with { Prepare = save => Array.Fill(save.roomStates, RoomState.Open) });
        // WithoutInterface hides the canvases of this very game and returns it, so the wider view
        // and the close-ups below are without an interface too.
        Look(album, WithoutInterface(open), "whole-open", 46, 38, 3000);
        Look(album, open, "open-rooms", 54, 36, 800);
        foreach (var (name, column, row) in CloseUps)
            Look(album, open, "close-" + name, column, row, 300);
    }

    private static HeadlessGame WithoutInterface(HeadlessGame game)
    {
        // The list is a copy, so hiding a canvas cannot disturb the loop even if it changes the
        // roots.
        foreach (var canvas in game.Engine.Stage.Roots.OfType<Canvas>().ToList())
            canvas.Hide();
        return game;
    }

    private static void RoomStates(Album album)
    {
        // The score and the key have to suffice for the crystals and the door pressed below, as
        // nothing is earned in between.
        var game = Stages.AfterTutorial(album.Setup with { Prepare = save => (save.scoreCastle, save.levelKeys) = (40, 1) });
        After(0, "room-1-far");
        Press(game.Castle.FindActiveCrystal());
        After(5, "room-2-reachable");
        Press(game.Castle.FindActiveDoor());
        After(1.7f, "room-3-opening");
        After(0.8f, "room-4-fogged");
        // The number of lines in the dialog is not assumed: the button is looked up again after
        // each click, until it is gone.
        game.RunUntil(() => game.FindButton(NextLine) is not null, "the room's dialog");
        while (game.FindButton(NextLine) is { } line)
        {
            game.Click(line);
            game.Run(1);
        }

        game.Run(4);
        Press(game.Castle.FindActiveCrystal());
        After(2.9f, "room-5-clearing");
        After(3, "room-6-open");

        // The click is worked out from the camera as it stands at that moment. With no active gate
        // the null ends the run here with an exception.
        void Press(RoomGate? gate) =>
            game.Click(game.Castle.Camera.WorldToScreen(gate!.Host.WorldPosition + new Vector2(0, 40)));

        // The view is the same each time, so the pictures can be compared. It is set after the
        // run, because the steps of the game move the camera.
        void After(float seconds, string name)
        {
            game.Run(seconds);
            Look(album, game, name, 35, 13, 460);
        }
    }

    // No step is taken, since it would pull the camera back into its bounds, so the prompts are placed for the new view here.
    private static void Look(Album album, HeadlessGame game, string name, int column, int row, float zoom)
    {
        game.LookAt(TileGeometry.PositionOf(column, row), zoom);
        game.Find<Sky>().FollowCamera();
        game.Engine.Clearance.Arrange();
        album.Take(game, name);
    }
}
