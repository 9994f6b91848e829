namespace Solvo.Playtest.Shots;

/// <summary>
/// One set of screenshots, saved as SET-NAME.LANGUAGE.png. It also notes any text squeezed too small to read, and any
/// breach of the rule of placement.
/// </summary>
/// <param name="isDrawing">False to look at each screen's layout only, without drawing it.</param>
public sealed class Album(Setup setup, DirectoryInfo folder, string set, bool isDrawing = true)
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

    public bool IsDrawing => isDrawing;

    public void Take(HeadlessGame game, string name)
    {
        string file;
        if (isDrawing)
        {
            using var renderer = new Renderer();
            file = Add(name, renderer.Capture(game.Engine));
        }
        else
        {
            file = $"{set}-{name}.{setup.Language.Code()}";
            Count++;
        }

        Faults.AddRange(PlacementAudit.Breaches(game).Distinct().Select(breach => $"{file}: {breach}"));
        Faults.AddRange(game.Outside.Errors);
        game.Outside.Errors.Clear();
        Faults.AddRange(game.Visible<Label>()
            .Where(label => label.Shrink < SmallestShrink)
            .Select(label => $"{file}: \"{Texts.Plain(label.Text)}\" only fits at {label.Shrink:P0} of its size"));
    }
}
