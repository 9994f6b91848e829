using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Game.Guidance.Stories;

/// <summary>Numbered dialogs: the castle's by scene or room, the levels' by level number.</summary>
public sealed class Story(IReadOnlyDictionary<int, Dialog> dialogs)
{
    public const string CastleFile = "story/castle.json";
    public const string LevelsFile = "story/levels.json";

    public IReadOnlyDictionary<int, Dialog> Dialogs => dialogs;

    /// <summary>One more than the highest dialog number.</summary>
    public int Length { get; } = dialogs.Keys.DefaultIfEmpty(-1).Max() + 1;

    public Dialog? this[int number] => dialogs.GetValueOrDefault(number);

    /// <summary>Reads a file that maps each dialog's number to its lines, each a pair of speaker and term.</summary>
    public static Story Load(ContentFolder content, string file)
    {
        return new Story(content.ReadJson(file, StoryJson.Default.Dialogs).ToDictionary(
            dialog => dialog.Key, dialog => new Dialog([.. dialog.Value.Select(line => ReadLine(dialog.Key, line))])));

        DialogLine ReadLine(int number, string[] line) => line is [var speaker, var term] && Speakers.All.Contains(speaker)
            ? new DialogLine(speaker, term)
            : throw new ContentException(
                file, $"dialog {number}", $"a line is a speaker ({string.Join(", ", Speakers.All)}) and a term");
    }
}

[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false)]
[JsonSerializable(typeof(Dictionary<int, string[][]>), TypeInfoPropertyName = "Dialogs")]
internal sealed partial class StoryJson : JsonSerializerContext;
