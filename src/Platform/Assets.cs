using System.Collections.Concurrent;

namespace Solvo.Platform;

/// <summary>Pictures, type, texts and sounds. They never change, so any number of running games may share them.</summary>
public sealed class Assets(ContentFolder folder)
{
    private readonly ConcurrentDictionary<Language, TermList> terms = new();

    public ContentFolder Folder => folder;

    public ArtLibrary Art { get; } = new(folder);

    public Typesetter Typesetter { get; } = new(folder);

    public SoundLibrary Sounds { get; } = new(folder);

    public TermList Terms(Language language) => terms.GetOrAdd(language, _ => new TermList(folder, language));

    /// <summary>Reads these pictures, the font and the sounds' recipes now, each on a core of its own, for a first frame
    /// that should not wait for them.</summary>
    public void Prepare(IEnumerable<string> pictures)
    {
        foreach (var key in pictures)
            _ = Task.Run(Art.Get(key).Prepare);
        _ = Task.Run(Sounds.Prepare);
        Typesetter.Prepare();
    }
}
