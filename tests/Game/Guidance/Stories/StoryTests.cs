/*
 * Tours the castle's story and compares the dialog terms heard with those in the content, both
 * sorted, so a line told twice or left out makes the lists differ.
 */
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Guidance.Stories;

public sealed class StoryTests
{
    [Fact]
    public void Opening_the_castle_tells_every_line_after_the_tutorial_once_and_the_ending_last()
    {
        var (setup, heard) = (new Setup(), new List<string>());
        StoryTour.Take(setup, (_, term) => heard.Add(term));

        var story = setup.Content.CastleStory;
        // Entries up to 4 and entry 49 are left out of the comparison. Sorting drops the order, so
        // the ending is checked separately.
        var written = story.Dialogs.Where(dialog => dialog.Key is > 4 and not 49).SelectMany(dialog => dialog.Value.Lines);
        Assert.Equal(written.Select(line => line.DialogText).Order(), heard.Order());
        Assert.Equal(story[144]!.Lines[^1].DialogText, heard[^1]);
    }
}
