namespace Solvo.Playtest.Shots;

/// <summary>One set of screenshots, saved as SET-NAME.LANGUAGE.png. It also notes any text squeezed too small to read.</summary>
public sealed class Album(Setup setup, DirectoryInfo folder, string set)
{
    private const float SmallestShrink = 0.6f;

    public Setup Setup => setup;

    public int Count { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>Saves a picture, and gives the name of its file.</summary>
    public string Add(string name, byte[] png)
    {
        folder.Create();
        var file = $"{set}-{name}.{setup.Language.Code()}.png";
        File.WriteAllBytes(Path.Combine(folder.FullName, file), png);
        Count++;
        return file;
    }

    public void Take(HeadlessGame game, string name)
    {
        using var renderer = new Renderer();
        var file = Add(name, renderer.Capture(game.Engine));

        Faults.AddRange(game.Outside.Errors);
        game.Outside.Errors.Clear();
        Faults.AddRange(game.Visible<Label>()
            .Where(label => label.Shrink < SmallestShrink)
            .Select(label => $"{file}: \"{Texts.Plain(label.Text)}\" only fits at {label.Shrink:P0} of its size"));
    }
}
