/*
 * Plays the castle without a screen to check the hint banner and the tutorial hand: which hint
 * wins, how the banner is laid out for each language, and when the hand taps, fades or pulls the
 * camera back. Tests of the banner stage a hall and wait in AwaitBanner. Tests of the hand start
 * from HandOnRuin, which returns only while a tap is on show, so their counts begin in the middle
 * of a tap. The tests move the game on themselves with Step, Run and RunUntil.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;
using Solvo.Game.Guidance.Prompts;
using Solvo.Game.Guidance.Tutorial;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Guidance;

public sealed class ContextHintTests
{
    private const string Chair = "Castle_Chair_01";

    private static readonly MoveableRecord[] Chairs = [new(Chair, 30, 22), new(Chair, 32, 22), new(Chair, 34, 22)];

    /// <summary>
    /// Neighbouring rows differ in one value, which shows what decides. With 9 keys and a fogged
    /// lodge, a score of 999 or 0 picks between 016 and 017. With 25 gems, fogging the kitchen
    /// turns 021 into 019, and one gem less turns that into 022.
    /// </summary>
    [Theory]
    [InlineData(RoomState.Fogged, 999, 9, 0, "hint_menu_016")]
    [InlineData(RoomState.Fogged, 0, 9, 0, "hint_menu_017")]
    [InlineData(RoomState.Open, 0, 0, 25, "hint_menu_021")]
    [InlineData(RoomState.Open, 0, 0, 25, "hint_menu_019", RoomState.Fogged)]
    [InlineData(RoomState.Open, 0, 0, 24, "hint_menu_022", RoomState.Fogged)]
    public void The_most_urgent_hint_comes_first(
        int lodge, int score, int keys, int gems, string term, int kitchen = RoomState.Reachable)
    {
        // The hall gets no items, so no merge can be proposed and the hint has to come from the
        // rooms and the saved amounts.
        var game = CastleStages.Hall([], save =>
        {
            (save.roomStates[StoryRoom.Lodge], save.roomStates[StoryRoom.Kitchen]) = (lodge, kitchen);
            (save.scoreCastle, save.levelKeys, save.hardCurrency) = (score, keys, gems);
        });

        Assert.Equal(term, AwaitBanner(game).Term);
    }

    [Fact]
    public void A_merge_that_is_not_made_gives_way_to_other_hints()
    {
        var game = CastleStages.Hall(Chairs);
        var banner = AwaitBanner(game);
        Assert.Equal($"items/{Chair}", banner.MergePicture);

        // The chairs are left untouched, so only waiting can replace the merge. A worded hint is
        // recognised by its Term being set.
        game.RunUntil(() => banner.Term is not null, "another hint", patience: 60);
    }

    [Theory]
    [InlineData(Language.English, -1)]
    [InlineData(Language.Persian, 1)]
    public void The_witch_and_the_merge_word_stand_where_the_reader_starts(Language language, int start)
    {
        var game = CastleStages.Hall(Chairs, setup: new Setup(Language: language));
        var banner = AwaitBanner(game);
        // Offsets are taken from the banner's centre, so their sign alone tells the side: negative
        // is left, positive is right.
        float X(Widget part) => (part.ScreenArea.Center - banner.ScreenArea.Center).X;
        var parts = banner.Descendants().OfType<Widget>().Where(part => part.IsVisible).ToList();
        var word = parts.OfType<Label>().Single(label => label.Text == game.Engine.Texts["hint_merge"]);
        var pictures = parts.OfType<Image>().Where(image => image.Picture?.Key == $"items/{Chair}").Select(X).ToList();

        Assert.Equal(start, Math.Sign(X(parts.Single(part => part.Name == "witch"))));
        Assert.Equal(-start, Math.Sign(X(parts.Single(part => part.Name == "close"))));
        Assert.Equal(3, pictures.Count);
        // Multiplying by start lets one comparison serve both directions. In English, a word at
        // -50 and a picture at 20 give (-50 - 20) * -1 = 70, so the word stands further left; in
        // Persian it must stand further right.
        Assert.All(pictures, x => Assert.True((X(word) - x) * start > 0));
    }

    [Fact]
    public void Closing_a_hint_ends_them_until_the_help_panel_asks_again()
    {
        var game = CastleStages.Hall(Chairs);
        var banner = AwaitBanner(game);
        game.Click("hint/close");
        // The chairs can still be merged during this wait, so a banner that is still hidden at the
        // end shows that closing it holds back later hints too.
        game.Run(45);
        Assert.False(banner.IsShown);

        game.Click("help");
        game.Click("show hint");
        game.Run(0.5f);
        Assert.Equal($"items/{Chair}", banner.MergePicture);
    }

    [Fact]
    public void The_hand_leaves_a_ruin_that_is_gone()
    {
        var (game, hand) = HandOnRuin();
        game.Castle.allBoardItems[32, 24]!.Remove();
        game.Run(0.3f);
        Assert.False(hand.IsTutorialMove);
    }

    [Fact]
    public void The_hand_taps_on_every_third_second_and_rests_between()
    {
        var (game, hand) = HandOnRuin();
        List<double> starts = [];
        int hiddenFrames = 0;
        // wasShown starts as true because HandOnRuin hands over a visible hand. The tap already
        // under way is thus not counted, since its start was not seen, and only changes from
        // hidden to shown are recorded.
        for (bool wasShown = true; starts.Count < 3; game.Step())
        {
            bool isShown = hand.Shown is not null;
            if (isShown && !wasShown)
                starts.Add(game.Engine.Time);
            // Hidden frames count only after the first recorded start, so the total covers exactly
            // the two rests between three starts. That is why the range below is twice 25 to 35
            // frames.
            hiddenFrames += isShown || starts.Count == 0 ? 0 : 1;
            wasShown = isShown;
        }

        Assert.Equal([3.0, 3.0], starts.Zip(starts.Skip(1), (first, next) => Math.Round(next - first, 2)));
        Assert.InRange(hiddenFrames, 2 * 25, 2 * 35);
    }

    [Fact]
    public void A_hand_that_is_stopped_fades_where_it_stands()
    {
        var (game, hand) = HandOnRuin();
        bool IsSeen() => game.Visible<SceneObject>().Any(thing => thing.Name == "hand");
        hand.Stop();
        game.Step(20);
        Assert.True(IsSeen());
        // Shown is cleared while the hand's object is still visible, so the two must be checked
        // apart: the fade outlasts 20 steps and is over by 30.
        Assert.Null(hand.Shown);

        game.Step(10);
        Assert.False(IsSeen());
    }

    [Fact]
    public void The_hand_brings_its_target_back_into_view()
    {
        var (game, _) = HandOnRuin();
        var ruin = game.Castle.allBoardItems[32, 24]!.Host;
        var view = game.Find<TutorialManager>().View;
        game.Castle.Camera.Position = ruin.WorldPosition + new Vector2(600, 300);
        game.Step();
        // Proves that the camera shift really pushed the ruin out of the clear area; without it
        // the last assertion could pass with no camera movement.
        Assert.False(view.ClearArea.Contains(ruin.ScreenPosition));

        game.Run(5);
        Assert.True(view.ClearArea.Contains(ruin.ScreenPosition));
    }

    /// <summary>
    /// Stages one ruin and one awake mage with action points left, then waits until the hand shows
    /// a taptap. Single throws if any other number of creatures is awake. Tests rely on the ruin
    /// standing at column 32, row 24.
    /// </summary>
    private static (HeadlessGame Game, OstrevaHand Hand) HandOnRuin()
    {
        var game = CastleStages.Hall([new("Castle_Ruins_01", 32, 24)], save =>
        {
            save.roomStates[StoryRoom.Kitchen] = RoomState.Fogged;
            (save.creatureTag[0], save.creatureActionPoints[0]) = ("Mage01_01", 3);
            (save.creatureColumn[0], save.creatureRow[0]) = (30, 26);
        });
        var hand = game.Find<TutorialManager>().Hand;
        game.Castle.AwakeCreatures.Single().Steer(wait: 1);
        game.Castle.AwakeCreatures.Single().ResetTarget();
        game.RunUntil(() => hand.Shown?.Type == HandMoveType.taptap, "the hand");
        return (game, hand);
    }

    /// <summary>
    /// Returns the banner object itself once it is visible. Callers keep it and watch its Term,
    /// MergePicture or IsShown change as the game runs on.
    /// </summary>
    private static HintBanner AwaitBanner(HeadlessGame game)
    {
        var banner = game.Find<TutorialManager>().View.tutorialHintPanel;
        game.RunUntil(() => banner.IsVisible, "a hint");
        return banner;
    }
}
