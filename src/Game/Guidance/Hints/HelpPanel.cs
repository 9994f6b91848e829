/*
 * Builds the help popup: four wells stacked from the top, each with its text and a row of
 * pictures, and below them a button that runs the caller's action. Sideways places and arrow turns
 * are multiplied by the reading direction, so the rows are mirrored for a language read from the
 * right.
 */
using Solvo.Game.Hub;

namespace Solvo.Game.Guidance.Hints;

/// <summary>The rules of the castle in four picture strips.</summary>
public static class HelpPanel
{
    private const float StripHeight = 140;
    private const float StripWidth = 450;
    private const string Chair = "items/Castle_Chair_01";
    private const string Then = "ui/arrow";

    private static readonly (string Term, string[] Pictures)[] Strips =
    [
        ("help_merge", [Chair, Chair, Chair, Then, "items/Castle_Chair_02"]),
        ("help_creatures", ["creatures/Mage01_01", Then, "fixtures/box", Then, "items/Castle_Armchair_02"]),
        ("help_keys", ["match3/CrystalRed", Then, "ui/key", Then, "castle/door_left"]),
        ("help_score", ["ui/merge", Then, "ui/mana", Then, "fixtures/crystal-lit"]),
    ];

    public static Popup Build(MainScreen screen, Action onShowHint)
    {
        var texts = screen.panelLayer.Engine.Texts;
        var panel = screen.AddPanel("help", texts["help_title"], Palette.Violet);
        var reading = texts.Direction;
        foreach (var (number, (term, pictures)) in Strips.Index())
        {
            var strip = panel.Body.AddWell(StripWidth, StripHeight - 8).At(Anchor.Top, 0, 118 + number * StripHeight);
            strip.AddParagraph(texts[term], Lettering.Heading(19), StripWidth - 24, 50).At(0, 38);
            // Subtracting 2 centres a row of five: places 0 to 4 land at -152, -76, 0, 76 and 152.
            // The arrow picture points down when unturned, so -90 degrees aims it right and 90
            // aims it left.
            foreach (var (place, picture) in pictures.Index())
                strip.AddImage(picture, picture == Then ? 36 : 68).At(reading * (place - 2) * 76, -24)
                    .Turned(picture == Then ? -90 * reading : 0);
        }

        panel.Body.AddButton("show hint", texts["help_show_hint"], Palette.Green, 300, 64, onShowHint).At(Anchor.Bottom, 0, -66);
        return panel;
    }
}
