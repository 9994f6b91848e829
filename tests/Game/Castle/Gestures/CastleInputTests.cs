using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Gestures;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle.Gestures;

public sealed class CastleInputTests
{
    /// <summary>The lower part of a door, behind a low piece in the next room: the piece's oval reaches it, its picture does not.</summary>
    private static readonly Vector2 LowOnTheDoor = new(0, 10);

    /// <summary>The foot of the same door, where the piece is drawn over it.</summary>
    private static readonly Vector2 OverTheFootOfTheDoor = new(4, -6);

    [Theory]
    [InlineData(23, 19, "Castle_Chest_03", 63, 12)]
    [InlineData(39, 31, "Castle_Bed_04", 70, 33)]
    public void A_press_goes_to_the_door_or_to_the_piece_before_it_as_the_player_sees_them(
        int room, int roomBefore, string tag, int column, int row)
    {
        var game = Stages.AfterTutorial().WithSave(save =>
        {
            (save.roomStates[roomBefore], save.roomStates[room]) = (RoomState.Open, RoomState.Reachable);
            save.levelKeys = Setup.ShippedContent.Castle.castleRoomLayout[room].keysRequired;
            save.SetMoveables([new(tag, column, row)]);
        }).EnterCastle();
        var (door, piece) = (game.Fixture<RoomDoor>(room), game.Castle.allBoardItems[column, row]!);
        var doorPoint = door.Host.Position + LowOnTheDoor;
        var oval = piece.Host.Get<Collider>()!.WorldArea;
        Assert.True(((doorPoint - oval.Center) / (oval.Size / 2)).LengthSquared() < 1, "the piece's oval covers the point");
        game.LookAt(door.Host.Position);
        game.Run(0.6f);

        game.Click(game.Castle.Camera.WorldToScreen(door.Host.Position + OverTheFootOfTheDoor));
        Assert.True(piece.IsSelected);
        game.Run(1);

        game.Click(game.Castle.Camera.WorldToScreen(doorPoint));
        game.Run(2);
        Assert.Equal(RoomState.Fogged, game.Save.roomStates[room]);
    }

    [Fact]
    public void A_button_takes_presses_only_while_it_shows()
    {
        var game = Stages.AfterTutorial().WithSave(save =>
        {
            (save.roomStates[19], save.roomStates[23]) = (RoomState.Open, RoomState.Reachable);
            save.levelKeys = 0;
        }).EnterCastle();
        var door = game.Fixture<RoomDoor>(23);
        var input = game.Castle.Camera.Get<CastleInput>()!;

        // Beside the bar of keys, where the wider button to open the door lies hidden until there are keys enough.
        var besideTheBar = door.Host.WorldPosition + door.View.statusBar.Position + new Vector2(50, 0);
        game.Run(1);
        Assert.True(door.View.hitPointBar.IsVisible);
        Assert.Null(input.ThingAt(besideTheBar));

        door.View.ShowActivateButton();
        game.Run(1);
        Assert.Same(door, input.ThingAt(besideTheBar));
    }
}
