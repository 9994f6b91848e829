/*
 * Checks the castle's two visitors by playing a simulated hall: taps and drags on the wizard,
 * flights of the witch. Each test builds its own game, lets simulated time run, then reads items
 * or positions from the castle.
 */
using Solvo.Game.Castle.Characters;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle.Characters;

public class NPCInCastleTests
{
    [Theory]
    [InlineData(RoomState.Reachable, 0)]
    [InlineData(RoomState.Fogged, 3)]
    public void The_wizard_gives_a_bubble_of_boxes_and_then_needs_a_rest(int kitchen, int gifts)
    {
        // Five taps are more than a bubble holds: in the fogged case they bring 3 boxes, and 3
        // more after the rest, 6 in all.
        var game = CastleStages.Hall([], save => save.roomStates[5] = kitchen);

        Assert.Equal(gifts, BoxesAfterFiveTaps());
        game.Run(game.Setup.Content.Creatures.Characters[NPCInCastle.Wizard].TimerToRestoreBubble);
        Assert.Equal(2 * gifts, BoxesAfterFiveTaps());

        int BoxesAfterFiveTaps()
        {
            for (var tap = 0; tap < 5; tap++)
                game.Tap(game.Castle.tamrelNPC);
            return game.Owns("Garbage_Box_01");
        }
    }

    [Fact]
    public void A_pan_that_begins_on_the_wizard_is_no_tap()
    {
        var game = CastleStages.Hall([], save => save.roomStates[5] = RoomState.Open);
        game.LookAt(game.Castle.tamrelNPC.Host.Position);
        var wizard = game.ScreenOf(game.Castle.tamrelNPC.Host);

        game.Drag(wizard, wizard + new Vector2(90, 40));
        game.Run(1);

        Assert.Empty(game.Castle.Items);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_flight_replaces_the_one_under_way(bool keepsCloud)
    {
        var game = CastleStages.Hall([]);
        var witch = game.Castle.ostrevaNPC;

        // The first flight asks for the opposite cloud setting, so the final state can come from
        // nothing but the second.
        witch.GoToTile(35, 31, isFastMove: true, keepCloudAfterMove: !keepsCloud);
        game.Run(0.6f);
        witch.GoToTile(32, 24, isFastMove: false, keepsCloud);
        game.RunUntil(() => witch.npcState == NPCState.idle, "the arrival");

        // With a cloud the witch hovers more than one unit off the tile's place.
        var height = witch.Host.Position - TileGeometry.PositionOf(32, 24);
        Assert.Equal(0, height.X, 1f);
        Assert.Equal((keepsCloud, keepsCloud), (height.Y > 1, witch.View.cloud.IsShown));
    }
}
