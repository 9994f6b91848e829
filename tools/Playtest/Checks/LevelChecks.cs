/*
 * Reads each level file and the dialogs spoken in levels, and yields a message for each fault.
 * Levels parses the files one by one, passes each level to LevelLint and to the lesson rules, and
 * adds the gaps in the numbering. Dialogs works the other way, from each dialog to the level it
 * belongs to. Both look up displayed text in the English terms alone.
 */
using Solvo.Game;
using Solvo.Game.Guidance.Stories;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Playtest.Checks;

/// <summary>Every level, with its taught move and its dialog.</summary>
public static class LevelChecks
{
    public static IEnumerable<string> Levels(GameContent content)
    {
        var files = content.Assets.Folder.List(World.Folder, ".txt");
        // A file name that yields no number is dropped from the search for gaps, but FaultsOf
        // still receives that file.
        var numbers = files.Select(World.TryNumberOf).OfType<int>();
        return files.SelectMany(file => FaultsOf(content, file)).Concat(World.Gaps(numbers).Select(gap => gap.Message));
    }

    public static IEnumerable<string> Dialogs(GameContent content)
    {
        foreach (var (number, dialog) in content.LevelStory.Dialogs)
        {
            string place = $"{Story.LevelsFile}, dialog {number}";
            if (!content.Assets.Folder.Has(World.FileOf(number)))
                yield return $"{place}: there is no such level";
            if (dialog.Lines.Count == 0)
                yield return $"{place}: it has no lines";
            foreach (var line in dialog.Lines)
            {
                if (line.CharacterName is not (Speakers.Tamrel or Speakers.Ostreva))
                    yield return $"{place}: only {Speakers.Tamrel} and {Speakers.Ostreva} speak in levels";
                if (!HasTerm(content, line.DialogText))
                    yield return $"{place}: there is no term \"{line.DialogText}\"";
            }
        }
    }

    // Each file is read on its own, so that one unreadable level does not hide the faults of the rest.
    private static IEnumerable<string> FaultsOf(GameContent content, string file)
    {
        try
        {
            int number = World.NumberOf(file);
            var level = LevelFile.Parse(file, content.Assets.Folder.ReadText(file));
            // The catch below covers the file's number, reading and parsing. LessonFaults is an
            // iterator, so its body runs only when the caller enumerates the result, after the try
            // has been left.
            return LevelLint.Faults(number, level).Concat(LessonFaults(content, number, level.Tutorial))
                .Select(fault => $"{file}: {fault}");
        }
        catch (ContentException unreadable)
        {
            return [unreadable.Message];
        }
    }

    /// <summary>
    /// A level without a lesson passes a null here and yields nothing, as each condition fails on
    /// null.
    /// </summary>
    private static IEnumerable<string> LessonFaults(GameContent content, int number, TutorialLevel? lesson)
    {
        if (lesson is { HintText: not "" } && !HasTerm(content, lesson.HintText))
            yield return $"there is no term \"{lesson.HintText}\"";
        // A spell may be taught on the very level that unlocks it: with an UnlockLevel of 12,
        // level 12 passes and level 11 is a fault.
        if (lesson?.Spell is { } spell && Spell.Numbered(spell).UnlockLevel > number)
            yield return "it teaches a spell that is still locked";
        if (lesson?.Spell is not null && content.LevelStory[number] is null)
            yield return "it teaches a spell but has no dialog, so the lesson would come back on every play";
    }

    private static bool HasTerm(GameContent content, string term) => content.Assets.Terms(Language.English).All.ContainsKey(term);
}
