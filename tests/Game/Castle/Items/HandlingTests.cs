/*
 * Drives items and the camera of the entrance hall with simulated taps, presses, drags and wheel
 * turns, and checks where things end up. Each test furnishes a hall with records at known tiles,
 * finds the items again with At, and acts through screen points that it works out from items or
 * tiles. Press, MoveTo and Release split a gesture up where something must happen in the middle of
 * it. Several tests end with Invariants.Verify, which looks at the game as a whole after the
 * moves.
 */
using Solvo.Game.Castle;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Monkeys;
using static Solvo.Tests.Game.Castle.HallFixture;

namespace Solvo.Tests.Game.Castle.Items;

public sealed class HandlingTests
{
    [Fact]
    public void A_tap_selects_a_second_deselects_and_a_tap_elsewhere_moves_the_item_there()
    {
        var game = CastleStages.Hall([new(Chair, 31, 21), new(Vase, 34, 24)]);
        var chair = game.At(31, 21);
        game.Tap(chair);
        Assert.True(chair.IsSelected);
        game.Tap(chair);
        Assert.False(chair.IsSelected);

        game.Tap(chair);
        game.Click(game.ScreenOfTile(30, 25));
        Assert.Equal((30, 25), (chair.column, chair.row));

        game.Run(1);
        // This tap has to select the chair, so the move before it must have left the chair
        // deselected. Only then does the tap on the vase send the chair to the vase's tile.
        game.Tap(chair);
        game.Tap(game.At(34, 24));
        Assert.Equal((34, 24), (chair.column, chair.row));
        Invariants.Verify(game);
    }

    [Theory]
    [InlineData(Vase, 0, true)]
    [InlineData(Chair, 0, true)]
    [InlineData(Vase, 2, false)]
    [InlineData(Sofa, 0, false)]
    [InlineData("Prison_Blue", 0, false)]
    public void Only_a_small_free_item_is_pushed_aside(string tag, int greyPoints, bool givesWay)
    {
        var game = CastleStages.Hall([new(Chair, 31, 21), new MoveableRecord(tag, 31, 25).Greyed(greyPoints)]);
        var chair = game.At(31, 21);
        game.DragItem(chair, 31, 25);

        // When the item on (31, 25) stays put, the chair settles on the free tile beside it, (31,
        // 24). A cursed vase, a long sofa and a prison all hold their place.
        Assert.Equal(givesWay ? (31, 25) : (31, 24), (chair.column, chair.row));
        Invariants.Verify(game);
    }

    /// <summary>
    /// A gap of 0.1 seconds still counts as a double tap and one of 0.5 does not; holding the
    /// second tap for 0.25 seconds spoils it too.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(0.25f, 0, false)]
    public void Only_two_short_quick_taps_send_a_creature_to_a_ruin(float held, float between, bool isOrdered)
    {
        var game = CastleStages.Hall([new("Castle_Ruins_03", 33, 22)], save =>
            (save.creatureTag[0], save.creatureActionPoints[0], save.creatureColumn[0], save.creatureRow[0]) =
                ("Elf_01", 3, 30, 27));
        // The elf must be awake before its creatureInCastle is read and before it can take an
        // order.
        game.RunUntil(() => !game.Castle.IsAllCreaturesAsleep(), "the elf");
        var (ruin, elf) = (game.At(33, 22), game.Castle.creatures[0].creatureInCastle!);
        game.Tap(ruin);
        game.Run(between);
        // The second tap is made by hand, so that the time it is held can be chosen.
        game.Press(game.ScreenOf(ruin));
        game.Run(held);
        game.Release();

        Assert.Equal(isOrdered, elf.isOrderedByPlayer && ruin.takenByCreature == elf);
    }

    [Fact]
    public void A_cutscene_that_begins_during_a_drag_puts_the_item_back()
    {
        var game = CastleStages.Hall([new(Chair, 31, 21)]);
        game.Press(game.ScreenOf(game.At(31, 21)));
        game.MoveTo(game.ScreenOfTile(33, 25));
        // The lock arrives while the chair is still held over (33, 25). The release must then
        // neither drop it there nor set the board back to available.
        game.Castle.currentState = CastleState.boardLocked;
        game.Release();

        Assert.Equal((false, 31), (game.At(31, 21).isMoving, game.At(31, 21).tempColumn));
        Assert.Equal(CastleState.boardLocked, game.Castle.currentState);
    }

    [Fact]
    public void A_long_item_turns_only_where_there_is_room()
    {
        var game = Full(new(Sofa, 31, 24), new(Chair, 31, 25));
        var sofa = game.At(31, 24);
        sofa.Rotate();
        Assert.Equal(new(Sofa, 31, 24), sofa.Record);

        // Full leaves no other tile free, and a sofa turned at (31, 24) needs (31, 25) as well.
        // Removing this chair frees just the tile that the turn was missing.
        game.At(31, 25).Remove();
        sofa.Rotate();
        Assert.Equal((new MoveableRecord(Sofa, 31, 24, IsLeft: true), 1, 2), (sofa.Record, sofa.sizeX, sofa.sizeY));
        Invariants.Verify(game);
    }

    [Fact]
    public void Dragging_the_floor_pans_and_neither_moves_the_selected_item_nor_leaves_the_castle()
    {
        var game = CastleStages.Hall([new(Chair, 31, 21)]);
        var (camera, from) = (game.Castle.Camera, game.ScreenOfTile(33, 26));
        game.Tap(game.At(31, 21));
        game.Drag(from, from + new Vector2(80, 60));
        // The tile that was grabbed must still lie under the pointer, to a tenth of a unit on the
        // screen.
        Assert.True(Vector2.Distance(from + new Vector2(80, 60), game.ScreenOfTile(33, 26)) < 0.1f);
        Assert.True(game.At(31, 21).IsSelected);

        // Twelve long drags and zooms push the camera well past its range, so that the end
        // position depends on the limits and not on the distance dragged.
        for (var i = 0; i < 12; i++)
        {
            game.Drag(new(60, 700), new(400, 300));
            game.Send(InputEvent.Wheel(-5));
        }

        // The limits are checked at rest, after the camera has had two seconds to settle on its
        // soft bounds.
        game.Run(2);
        var tuning = game.Setup.Content.CastleTuning;
        Assert.Equal((tuning.CameraX.MinSoft, tuning.CameraZoom.MaxSoft), (camera.Position.X, camera.OrthographicSize));
        Assert.True(camera.ViewedArea.Min.Y >= tuning.LowestInView - 0.1f);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer()
    {
        var game = CastleStages.Hall([new(Chair, 31, 21)]);
        var pointer = game.ScreenOfTile(33, 26);
        // The world point must be taken before the wheel turns, as the zoom changes what the
        // pointer is over.
        var under = game.Castle.Camera.ScreenToWorld(pointer);
        var size = game.Castle.Camera.OrthographicSize;
        game.MoveTo(pointer);
        game.Send(InputEvent.Wheel(1));
        game.Step();

        Assert.True(game.Castle.Camera.OrthographicSize < size);
        Assert.True(Vector2.Distance(under, game.Castle.Camera.ScreenToWorld(pointer)) < 0.1f);
    }
}
