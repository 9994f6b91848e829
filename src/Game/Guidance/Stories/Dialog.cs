namespace Solvo.Game.Guidance.Stories;

/// <summary>One line of a dialog: the key of its speaker (see <see cref="Speakers"/>) and the term of its text.</summary>
public sealed record DialogLine(string CharacterName, string DialogText);

/// <summary>A conversation, shown one line at a time.</summary>
public sealed record Dialog(IReadOnlyList<DialogLine> Lines)
{
    private const int ShortestText = 3;

    /// <summary>A dialog whose first line is blank or untranslated is passed over.</summary>
    public bool HasText(Texts texts) =>
        Lines is [{ DialogText: not "" and var term }, ..] && texts.Has(term) && Texts.Plain(texts[term]).Length >= ShortestText;

    public bool HasSpeaker(string characterName) => Lines.Any(line => line.CharacterName == characterName);
}
