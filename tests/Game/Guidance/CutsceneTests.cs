/*
 * Checks that cutscenes give control back when two overlap or the player quits midway, and that a
 * mistyped cutscene file is refused at load. The played tests start from AtTheDragonsCage, whose
 * save holds exactly the keys the guest wing costs, and then open the cage through the cinematic
 * manager. The load test needs no running game: it edits a copy of the shipped file and inspects
 * the exception.
 */
using Solvo.Game.Castle;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;
using Solvo.Game.Guidance.Cinematics;
using Solvo.Game.Hub;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Guidance;

public sealed class CutsceneTests
{
    [Fact]
    public void A_door_scene_and_a_cage_scene_that_overlap_are_both_read_and_give_the_castle_back()
    {
        var game = AtTheDragonsCage();
        // No frame is run between unlocking the room and opening the cage, so the second scene is
        // asked for before the first has played.
        game.Castle.UnlockRoom(StoryRoom.GuestWing);
        OpenCage(game);

        var story = game.Setup.Content.CastleStory;
        // The lines are awaited in a fixed order, the kitchen's entry before entry 100 +
        // GuestWing. A line that is dropped, or told out of turn, leaves its wait unfulfilled.
        foreach (var line in story[StoryRoom.Kitchen]!.Lines.Concat(story[100 + StoryRoom.GuestWing]!.Lines))
        {
            game.RunUntil(() => game.Shows(game.Engine.Texts[line.DialogText]), line.DialogText);
            game.Click("dialog/continue");
        }

        game.RunUntil(() => game.Find<GameStartManager>().View.mainUI.IsShown, "the hub");
        Assert.Equal(CastleState.boardAvailable, game.Castle.currentState);
        Assert.Equal((RoomState.Open, 0), (game.Save.roomStates[StoryRoom.Vault], game.Save.levelKeys));
    }

    [Fact]
    public void Quitting_in_the_dragons_scene_does_not_lock_the_vault_for_good()
    {
        var game = AtTheDragonsCage();
        OpenCage(game);
        // Waiting for the dialog makes sure the restart falls inside the scene and not before it.
        game.RunUntil(() => game.FindButton("dialog/continue") is not null, "the dialog");
        game.Restart();
        game.EnterCastle();

        Assert.Equal(RoomState.Reachable, game.Save.roomStates[StoryRoom.Vault]);
        // The keys held at the start are all still there plus one more, so the reachable vault is
        // not left without a key.
        Assert.Equal(game.Castle.castleRoomLayout[StoryRoom.GuestWing].keysRequired + 1, game.Save.levelKeys);
    }

    [Theory]
    [InlineData("\"landing\": [35, 32]", "\"landing\": [35.5, 32]", "{line}: A tile is written [column, row]")]
    [InlineData("\"landing\": [35, 32]", "\"landing\": [35]", "{line}: A place is written [x, y]")]
    [InlineData("\"beat\": 0.5,", "", "beat")]
    [InlineData("\"beat\": 0.5,", "\"beat\": 0.5, \"pause\": 1,", "pause")]
    [InlineData("\"onStage\": { \"wait\": 10 }", "\"onStage\": { \"wiat\": 10 }", "wiat")]
    [InlineData("\"catchUp\": 0.15", "\"catchUp\": 0", "camera: a glide, a move and a follow must make headway")]
    [InlineData("[[33, 32], [33, 35]]", "[]", "furniture: the mage needs a generator")]
    [InlineData("\"workZoom\": 450", "\"workZoom\": 0", "a zoom must be above 0")]
    public void A_cutscene_file_that_is_mistyped_stops_the_start_with_its_place(string shipped, string mistyped, string fault)
    {
        var text = File.ReadAllText(ContentFolder.Shipped.FullPath(Cutscenes.FileName));
        // Guards the test data: if the shipped text no longer held this passage, the replacement
        // would change nothing and the load would not be tested.
        Assert.Contains(shipped, text);
        using var scratch = new ScratchFolder();
        scratch.Put(Cutscenes.FileName, text.Replace(shipped, mistyped, StringComparison.Ordinal));

        var error = Assert.Throws<ContentException>(() => Cutscenes.Load(new ContentFolder(scratch.Root)));
        var line = text[..text.IndexOf(shipped, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
        Assert.StartsWith(Cutscenes.FileName, error.Message);
        Assert.Contains(fault.Replace("{line}", $"line {line}", StringComparison.Ordinal), error.Message);
    }

    private static HeadlessGame AtTheDragonsCage() => Stages.AfterTutorial().WithSave(save =>
    {
        (save.roomStates[StoryRoom.Kitchen], save.roomStates[StoryRoom.GuestWing]) = (RoomState.Open, RoomState.Reachable);
        save.levelKeys = Setup.ShippedContent.Castle.castleRoomLayout[StoryRoom.GuestWing].keysRequired;
    }).EnterCastle();

    private static void OpenCage(HeadlessGame game) =>
        game.Find<CinematicManager>().OpenPrison(game.Castle.Items.Single(item => item.Tag == "Prison_Green"));
}
