/*
 * Matches the castle's dialogs with the scenes that show them, and their lines with the terms of
 * each language. Scenes derives the dialog numbers that must exist and then looks for dialogs that
 * nothing would show. Words goes through the languages, reporting spoken terms that are absent or
 * too long and story terms that no line uses. All puts the dialog file's name before each message.
 */
using Solvo.Game;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Guidance.Cinematics;
using Solvo.Game.Guidance.Stories;

namespace Solvo.Playtest.Checks;

/// <summary>Every scene of the castle has its dialog, and every dialog its scene and its words.</summary>
public static class StoryChecks
{
    private const int LongestLine = 120;
    private const string TermPrefix = "story_";

    public static IEnumerable<string> All(GameContent content) =>
        Scenes(content).Concat(Words(content)).Select(fault => $"{Story.CastleFile}: {fault}");

    private static IEnumerable<string> Scenes(GameContent content)
    {
        var story = content.CastleStory;
        // A cage's dialog has the number of the room it stands in. The first cage is left out, so
        // it demands no dialog of its own.
        var cageRooms = content.Tables().loadLayoutMoveables.dataLayoutMoveables
            .Where(item => content.IsCage(item.tag) && item.tag != ItemTags.FirstCage)
            .Select(cage => cage.roomID);
        int[] needed = [.. CinematicManager.TutorialDialogs, .. cageRooms];

        foreach (int number in needed.Where(number => story[number] is not { Lines.Count: > 0 }))
            yield return $"dialog {number} is missing, and the tutorial or a cage needs it";
        // A dialog that follows the opening of a room is numbered FirstAfterDoorDialog plus that
        // room, so subtracting gives the room back: FirstAfterDoorDialog + 4 belongs to room 4.
        // Such dialogs are optional, and a crystal room without one is not reported.
        foreach (int number in story.Dialogs.Keys.Except(needed).Where(number => !HasCrystal(number - CinematicManager.FirstAfterDoorDialog)))
            yield return $"dialog {number} is never shown: it belongs to no cage and to no room with a crystal";

        // A number below FirstAfterDoorDialog gives a negative index, for which ElementAtOrDefault
        // returns null, so it counts as having no crystal.
        bool HasCrystal(int room) => content.Castle.castleRoomLayout.ElementAtOrDefault(room) is { } layout
            && layout.clickableInCastleLayout.Any(entry => entry.clickableObjectType == ClickableObjectType.roomCrystal);
    }

    private static IEnumerable<string> Words(GameContent content)
    {
        var dialogs = content.CastleStory.Dialogs.Values;
        var spoken = dialogs.SelectMany(dialog => dialog.Lines).Select(line => line.DialogText).ToList();
        foreach (var list in Enum.GetValues<Language>().Select(content.Assets.Terms))
        {
            foreach (string term in spoken)
            {
                // A text of exactly 120 characters passes and one of 121 does not. The limit is
                // tested in each language, since translations differ in length.
                if (!list.All.TryGetValue(term, out string? text))
                    yield return $"\"{term}\" is not in {list.File}";
                else if (text.Length > LongestLine)
                    yield return $"\"{term}\" in {list.File} is longer than the {LongestLine} letters that the box holds";
            }

            // Only terms with the story prefix can be reported as unspoken, because the same lists
            // also hold words used elsewhere, such as level hints and quest texts.
            var written = list.All.Keys.Where(term => term.StartsWith(TermPrefix, StringComparison.Ordinal));
            foreach (string term in written.Except(spoken))
                yield return $"nobody says \"{term}\"";
        }
    }
}
