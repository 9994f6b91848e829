/*
 * Plays the castle's story from just after the tutorial, with score and keys given up front, and
 * passes each dialog line to the caller. Take opens one reachable room after another, reads the
 * scene that follows, lights a crystal if one is active, and then opens a cage in that room and
 * reads its scene too. The local functions share Take's game, board and cinematics, and they
 * advance the game themselves.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Cinematics;

namespace Solvo.Playtest.Castle;

/// <summary>Stages every scene of the story after the tutorial: it is handed all keys and score, and reads every line.</summary>
public static class StoryTour
{
    /// <param name="onLine">Called with the term of each line while it is on the screen.</param>
    public static void Take(Setup setup, Action<HeadlessGame, string> onLine)
    {
        var game = Stages.AfterTutorial(setup);
        var (board, cinematics) = (game.Castle, game.Find<CinematicManager>());
        var terms = setup.Content.CastleStory.Dialogs.Values.SelectMany(dialog => dialog.Lines).Select(line => line.DialogText);
        (game.Save.levelKeys, game.Save.scoreCastle) = (1000, 100_000);
        board.UpdateCrystals();
        LightCrystal();
        // The query runs afresh on each pass, because opening a room can make others reachable.
        // The lowest required score goes first, and keys break ties: (50, 3) comes before (50, 4)
        // and (60, 1). The loop ends when no room is reachable.
        while (board.Rooms.Where(room => game.Save.roomStates[room.Number] == RoomState.Reachable)
                   .MinBy(room => (room.Layout.scoreRequired, room.Layout.keysRequired))?.Number is { } room)
        {
            var door = game.Fixture<RoomDoor>(room);
            cinematics.SetCameraPos(door.Host.Position);
            door.OpenRoom();
            game.Run(1);
            ReadScene();
            LightCrystal();
            if (board.Items.FirstOrDefault(item => item.Family.Kind == FamilyKind.Cage
                    && board.GetRoomNumber(item.column, item.row) == room) is { } cage)
            {
                cage.Damage(cage.greyPoints);
                game.Run(3);
                cinematics.OpenPrison(cage);
                ReadScene();
            }
        }

        void LightCrystal()
        {
            if (board.FindActiveCrystal() is not { } crystal)
                return;

            cinematics.SetCameraPos(crystal.Host.Position);
            game.Run(2);
            // The button is there only sometimes, and must be gone before the crystal's status bar
            // is clicked.
            if (game.FindButton("close") is { } ratingRequest)
                game.Click(ratingRequest);
            game.Run(1);
            game.Click(crystal.View.statusBar.ScreenPosition);
            game.RunUntil(() => game.Save.roomStates[crystal.roomID] == RoomState.Open, "the fog to lift");
        }

        void ReadScene()
        {
            game.Run(2);
            while (true)
            {
                game.RunUntil(() => IsOver() || game.FindButton("dialog/continue") is not null, "a line or the scene's end");
                // The end is tested before the button, so a scene without any lines returns at
                // once.
                if (IsOver())
                    return;

                game.Run(0.5f);
                // Single throws unless exactly one story line is showing, so two terms whose texts
                // are both on the screen stop the tour.
                onLine(game, terms.Single(term => game.Shows(game.Engine.Texts[term])));
                game.Click("dialog/continue");
                game.Run(0.3f);
            }
        }

        bool IsOver() => cinematics.CutsceneFinished && board.currentState == CastleState.boardAvailable;
    }
}
