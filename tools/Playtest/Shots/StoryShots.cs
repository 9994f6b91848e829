/*
 * Runs the story tour and takes a picture when the term it reports is the longest line of a
 * dialog.
 */
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Shots;

/// <summary>Every scene of the story after the tutorial, at its longest line.</summary>
public static class StoryShots
{
    public static void Take(Album album)
    {
        var texts = album.Setup.Content.Assets.Terms(album.Setup.Language).All;
        // Length is that of the text in the setup's language. Two dialogs with the same longest
        // term would make ToDictionary throw.
        var longest = album.Setup.Content.CastleStory.Dialogs.ToDictionary(
            dialog => dialog.Value.Lines.Select(line => line.DialogText).MaxBy(term => texts[term].Length)!,
            dialog => dialog.Key);
        StoryTour.Take(album.Setup, (game, term) =>
        {
            if (longest.TryGetValue(term, out var number))
                album.Take(game, $"{number:D3}");
        });
    }
}
