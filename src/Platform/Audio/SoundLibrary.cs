using Solvo.Platform.Audio.Recipes;
using Solvo.Platform.Audio.Synthesis;

namespace Solvo.Platform.Audio;

/// <summary>Every sound by its key. All recipes are checked when one is first asked for. Games may share it.</summary>
public sealed class SoundLibrary(ContentFolder content)
{
    private readonly Lazy<Dictionary<string, Entry>> entries =
        new(() => RecipeReader.ReadAll(content).ToDictionary(pair => pair.Key, pair => new Entry(pair.Value)));

    public IReadOnlyList<string> Keys => field ??= [.. entries.Value.Keys.Order(StringComparer.Ordinal)];

    public bool Has(string key) => entries.Value.ContainsKey(key);

    /// <summary>Reads the recipes of all the sounds now, which takes a few milliseconds, without synthesising any.</summary>
    public void Prepare() => _ = entries.Value;

    /// <summary>The sound's length in seconds, known without synthesising it.</summary>
    public float Duration(string key) => Find(key).Score.Seconds;

    /// <summary>Synthesises the sound unless that is done already. Music takes a moment: keep it off the game's thread.</summary>
    public Clip Render(string key) => Find(key).Clip.Value;

    /// <summary>Synthesises everything, the short sounds first. Meant for a background thread.</summary>
    public void WarmUp()
    {
        foreach (string key in Keys.OrderBy(Duration))
            Render(key);
    }

    /// <summary>Never waits: a sound that is not ready is started on another thread, and the answer is null.</summary>
    internal Clip? RenderedOrRequest(string key)
    {
        var entry = Find(key);
        if (entry.Clip.IsValueCreated)
            return entry.Clip.Value;

        if (!Interlocked.Exchange(ref entry.isRequested, true))
            Task.Run(() => entry.Clip.Value);
        return null;
    }

    private Entry Find(string key) =>
        entries.Value.GetValueOrDefault(key) ?? throw new ContentException($"sounds/{key}.json", null, "there is no such sound");

    private sealed class Entry(Score score)
    {
        public bool isRequested;

        public Score Score { get; } = score;

        public Lazy<Clip> Clip { get; } = new(() => Synthesiser.Render(score));
    }
}
