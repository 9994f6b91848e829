/*
 * Checks merging from the drop of an item to what stands on the board afterwards, with the aim
 * shown during a drag and the hints that invite a merge. Most tests lay out a group, start the
 * merge by a drag or with FindMatchesAndConvert, and call AwaitResults before they count, because
 * the results arrive over time. AboutToMerge and Merge belong together: the first keeps one item
 * back at (31, 21), and the second drags it to the group.
 */
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Families;
using Solvo.Game.Guidance;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using static Solvo.Tests.Game.Castle.HallFixture;

namespace Solvo.Tests.Game.Castle.Merging;

public sealed class MergingTests
{
    /// <summary>
    /// Fives are taken first, and what remains after them is left alone even if it could make a
    /// three: nine chairs give two oak chairs and leave four. Fifteen are three fives and give six.
    /// Each new chair scores 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(9, 2, 4)]
    [InlineData(15, 6, 0)]
    public void Three_make_one_five_make_two_and_only_the_new_ones_score(int count, int made, int left)
    {
        var game = AboutToMerge(Chair, count);
        game.Merge();
        game.AwaitResults();

        Assert.Equal((made, left, made * 3), (game.Owns(OakChair), game.Owns(Chair), game.Save.scoreCastle));
    }

    [Theory]
    [InlineData("Castle_Candelabra_07")]
    [InlineData("Castle_Ruins_01")]
    public void Tops_and_ruins_stay_as_they_are(string tag)
    {
        var game = AboutToMerge(tag, 3);
        game.Merge();
        game.AwaitResults();

        // The dragged item stays where it was dropped, next to the others, so the group did touch
        // and still did not merge.
        Assert.Equal((tag, 3), (game.At(30, 23).Tag, game.Owns(tag)));
    }

    /// <summary>
    /// No two of the four chairs touch. A limit of 2 is below the three that a merge needs, so
    /// nothing happens; a limit of 3 takes three chairs and leaves the fourth.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 4)]
    [InlineData(3, 1, 1)]
    public void A_merge_by_kind_gathers_scattered_items_up_to_its_limit(int limit, int made, int left)
    {
        var game = CastleStages.Hall([new(Chair, 29, 21), new(Chair, 31, 21), new(Chair, 33, 24), new(Chair, 30, 27)]);
        game.Castle.FindMatchesAndConvert(Chair, limit);
        game.AwaitResults();

        Assert.Equal((made, left), (game.Owns(OakChair), game.Owns(Chair)));
    }

    [Fact]
    public void A_held_egg_shows_where_it_lands_the_group_it_joins_and_else_where_partners_would_have_to_stand()
    {
        const string Egg = "Random_Egg";
        var game = CastleStages.Hall([new(Egg, 32, 24), new(Egg, 32, 25), new(Egg, 30, 21)]);
        var aim = game.Castle.Aim;
        var held = game.At(30, 21);
        var picture = held.Host.Descendants().OfType<Sprite>().First();
        game.Press(game.ScreenOf(held));

        // Beside the pair on the screen, but only corner to corner on the floor.
        game.MoveTo(game.ScreenOfTile(33, 23));
        game.Step(10);
        Assert.Equal(((33, 23), false), (aim.Landing, aim.Merges));
        // These are the four tiles that share a side with the landing tile (33, 23). Tiles that
        // meet it only at a corner do not count, which is why the pair at (32, 24) is not joined.
        Assert.Equal([(32, 23), (33, 22), (33, 24), (34, 23)], aim.Partners.Order());
        Assert.Equal(1, picture.Pose.Alpha);

        // Over the group it would join, it lets the group show through it.
        game.MoveTo(game.ScreenOfTile(33, 24));
        game.Step(10);
        // Tile (33, 24) shares a side with the egg at (32, 24), so the held egg makes a group of
        // three.
        Assert.Equal(((33, 24), true), (aim.Landing, aim.Merges));
        Assert.Empty(aim.Partners);
        Assert.InRange(picture.Pose.Alpha, 0.4f, 0.7f);

        // Far from any other egg, only the landing shows.
        game.MoveTo(game.ScreenOfTile(29, 27));
        game.Step(10);
        Assert.Equal(((29, 27), false), (aim.Landing, aim.Merges));
        Assert.Empty(aim.Partners);
        Assert.Equal(1, picture.Pose.Alpha);

        game.MoveTo(game.ScreenOfTile(33, 24));
        game.Release();
        game.Step();
        // The aim must be cleared once the egg is let go, or the landing mark would outlive the
        // drag.
        Assert.Null(aim.Landing);
    }

    [Fact]
    public void An_item_dropped_on_a_pair_merges_there_and_takes_cursed_neighbours_along()
    {
        var game = CastleStages.Hall([new(Chair, 31, 24), new MoveableRecord(Chair, 32, 24).Greyed(3), new(Chair, 31, 21)]);
        game.DragItem(game.At(31, 21), 31, 24);
        game.AwaitResults();

        // The whole board is compared, so this also shows that no chair is left over and that the
        // new one carries no curse from its neighbour.
        Assert.Equal([new(OakChair, 31, 24)], game.Castle.Items.Select(item => item.Record));
    }

    [Fact]
    public void Long_items_merge_anchor_to_anchor_but_nothing_reaches_into_a_closed_room()
    {
        var game = CastleStages.Hall(
        [
            new(Sofa, 29, 26), new(Sofa, 31, 26), new(Sofa, 33, 23),
            new(Chair, 31, 19), new(Chair, 31, 18), new(Chair, 31, 22),
        ]);
        // Each sofa covers two tiles along the row, so anchors at 29, 31 and 33 stand end to end
        // and count as neighbours although they are two tiles apart.
        game.DragItem(game.At(33, 23), 33, 26);
        // The chair lands next to the one at (31, 19), but that one and its neighbour stand in a
        // closed room, so all three chairs remain.
        game.DragItem(game.At(31, 22), 31, 20);
        game.AwaitResults();

        Assert.Equal((1, 3), (game.Owns("Castle_Sofa_02"), game.Owns(Chair)));
    }

    // Three long thrones apart free three strips one tile wide, where the square one they make cannot stand.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Long_pieces_make_a_square_one_on_a_block_of_its_own_or_in_the_reserve_when_none_is_free(bool isCrowded)
    {
        MoveableRecord[] thrones = [new(Throne, 29, 20), new(Throne, 33, 24), new(Throne, 29, 28)];
        var game = isCrowded ? Full(thrones) : CastleStages.Hall(thrones);
        game.Castle.FindMatchesAndConvert(Throne, 3);
        game.AwaitResults();

        Assert.Equal(0, game.Owns(Throne));
        // In the crowded hall the new throne never reaches the board, so the checks of its tiles
        // below do not apply.
        if (isCrowded)
        {
            Assert.Equal([GreatThrone], game.Save.itemsInReserve);
            return;
        }

        var made = Assert.Single(game.Castle.Items, item => item.Tag == GreatThrone);
        Assert.Equal((2, 2), (made.sizeX, made.sizeY));
        // All four tiles must lead to the same throne; an empty one would let another item be
        // placed on top of it.
        Assert.All(new[] { (0, 0), (1, 0), (0, 1), (1, 1) },
            step => Assert.Same(made, game.Castle.ItemCovering(made.column + step.Item1, made.row + step.Item2)));
    }

    [Theory]
    [InlineData("Elf_Egg_01", 5, 2)]
    [InlineData("Random_Egg", 3, 1)]
    [InlineData("Super_Egg", 3, 14)]
    public void Eggs_hatch(string egg, int count, int creatures)
    {
        var game = AboutToMerge(egg, count);
        game.Merge();
        game.AwaitResults();

        // The creatures leave the tiles: the board ends without items, and what hatched is counted
        // in the castle's own list.
        Assert.Equal((0, creatures), (game.Castle.Items.Count(), game.Castle.creatures.Count));
    }

    [Fact]
    public void A_merge_that_takes_the_item_out_of_the_players_hand_ends_the_drag()
    {
        var game = AboutToMerge(Chair, 3);
        game.Tap(game.At(31, 21));
        game.Click(game.ScreenOfTile(31, 24));
        // The third chair has just been sent to the group, and the player takes hold of one that
        // the merge is about to use. No release follows, so the merge itself must clear the held
        // item and make the board available again.
        game.Press(game.ScreenOf(game.At(29, 24)));
        game.Run(1);

        Assert.Equal((1, null), (game.Owns(OakChair), game.Castle.itemToMove));
        Assert.Equal(Solvo.Game.Castle.CastleState.boardAvailable, game.Castle.currentState);
    }

    [Fact]
    public void Five_usable_equals_get_bubbles_until_some_of_them_merge()
    {
        // Six chairs are laid out, but the one at (31, 18) is in a closed room, which leaves five
        // that can be used. The five candelabra are the top of their chain and must not be hinted
        // at.
        var game = CastleStages.Hall(
        [
            .. Group(Chair, 2), new(Chair, 31, 21), new(Chair, 35, 20), new(Chair, 35, 22), new(Chair, 31, 18),
            .. Enumerable.Range(29, 5).Select(column => new MoveableRecord("Castle_Candelabra_07", column, 28)),
        ]);
        game.Run(20);
        var hinted = game.Castle.Items.Where(item => item.View.Hint == "MERGE 5");
        Assert.Equal(Enumerable.Repeat(Chair, 5), game.Castle.Hints.mergeFiveCombination.Select(item => item.Tag));
        Assert.Equal([Chair], hinted.Select(item => item.Tag).Distinct());

        // This merge uses three of the five chairs. Two are too few for the hint, so its bubbles
        // must go everywhere.
        game.Merge();
        game.Run(0.2f);
        Assert.All(game.Castle.Items, item => Assert.Null(item.View.Hint));
    }

    [Fact]
    public void Bubbles_on_a_crowded_group_leave_each_other_room()
    {
        var game = CastleStages.Hall([.. Group(Chair, 12)]);
        game.Run(20);
        var group = game.Castle.Hints.mergeFiveCombination;
        var (shown, skipped) = (group.Where(item => item.View.Hint is not null).ToList(), group.Where(item => item.View.Hint is null));

        Assert.Equal(12, group.Count);
        // Together these two checks say that no bubbles overlap and that none was left out without
        // need: each chair without a bubble would have covered one that is shown.
        Assert.All(shown, item => Assert.DoesNotContain(shown, other => other != item && Overlap(item, other)));
        Assert.All(skipped, item => Assert.Contains(shown, other => Overlap(item, other)));

        static bool Overlap(MoveableInCastle item, MoveableInCastle other) => item.View.BubbleArea.Overlaps(other.View.BubbleArea);
    }
    [Theory]
    [InlineData(TutorialStep.Balloon)]
    [InlineData(TutorialStep.FirstMerge)]
    [InlineData(TutorialStep.FirstLevel)]
    public void The_chests_and_the_merge_hint_do_not_wait_for_the_lessons(int step)
    {
        var game = CastleStages.Hall(
            [new(ItemTags.FirstChest, 29, 27), new(ItemTags.FirstChest, 33, 27), .. Group(Chair, 5)],
            save => (save.tutorialStep, save.roomStates[StoryRoom.GuestWing]) = (step, RoomState.Reachable));

        var open = game.Engine.Texts["OPEN"];
        // The chests are checked before any time passes, while the merge hint is given 20 seconds
        // to appear.
        Assert.Equal([open, open], Hints(ItemTags.FirstChest));
        game.Run(20);
        Assert.Contains("MERGE 5", Hints(Chair));

        IEnumerable<string?> Hints(string tag) => game.Castle.Items.Where(item => item.Tag == tag).Select(item => item.View.Hint);
    }
}
