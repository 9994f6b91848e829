using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Start;

/// <summary>The title picture with its logo, the first-run pop-up and the notice of a damaged save.</summary>
public sealed class StartView
{
    /// <summary>The picture behind the title, which covers the whole canvas.</summary>
    public const string Title = "start/title";
    private const string Logo = "start/logo";

    private static readonly ParticleEffect Glitter = new("effects/spark")
    {
        Count = 9,
        Loops = true,
        Life = (0.8f, 1.6f),
        Speed = (0, 6),
        Size = (12, 26),
        Area = new(420, 170),
    };

    public readonly Widget startPopup;
    public readonly Widget loading;
    public readonly Label loadingText;

    private readonly Popup damage;
    private readonly Label damageText;
    private readonly FloatingTextView floatingText;

    public StartView(Canvas canvas, AppInitManager manager)
    {
        var texts = canvas.Engine.Texts;
        canvas.AddBackground(Title);
        canvas.AddImage(Logo, 420, 190).At(Anchor.Top, 0, 140).Animated(Motion.Bob(5, 4)).AddParticles(Glitter);

        loading = canvas.AddPill(240, 52).At(Anchor.Bottom, 0, -90).Hidden();
        loadingText = loading.AddLabel(texts["loading"], Lettering.Outlined(26), 200);

        // The bar is a sprite, which is never left out, so its words must not be either.
        loadingText.IsAwaited = true;

        startPopup = canvas.AddCard(texts["start_title"], 470, 300).At(Anchor.Bottom, 0, -190).Animated(Motion.PopIn).Hidden();
        startPopup.AddParagraph(texts["start_text"], Lettering.Body(21), 410, 84).At(0, -58);

        // The terms come first in the text, so they come first in the row too, whichever way it reads.
        var first = -105 * texts.Direction;
        startPopup.AddButton("terms", texts["start_terms"], Palette.Indigo, 198, 46, manager.OpenTermsButton).At(first, 18);
        startPopup.AddButton("privacy", texts["start_privacy"], Palette.Indigo, 198, 46, manager.OpenPrivacyButton).At(-first, 18);
        startPopup.AddButton("ok", texts["OK"], Palette.Green, 240, 68, manager.OKButton).At(0, 92)
            .Animated(Motion.Pulse(0.025f));

        damage = new Popup(canvas, "damage", texts["save_damaged_title"], 460, 320);
        damageText = damage.Body.AddParagraph("", Lettering.Body(22), 400, 140).At(0, -36);
        damage.Body.AddButton("ok", texts["OK"], Palette.Green, 200, 64, manager.DamageReadButton).At(0, 96);
        floatingText = new FloatingTextView(canvas, canvas);
    }

    /// <summary>What the first frame waits for.</summary>
    public static IReadOnlyList<string> Pictures => [Title, Logo];

    public void ShowDamage(string text)
    {
        damageText.Text = text;
        damage.Show();
    }

    public void HideDamage() => damage.Hide();

    /// <summary>Says no over the title, as the castle's floating texts do.</summary>
    public IEnumerator<Wait> Refuse(string text)
    {
        floatingText.Show(text, isNews: false);
        floatingText.Place(card: null, freeBottom: 0);
        yield return Wait.Seconds(FloatingTextView.Seconds);
        floatingText.Hide();
    }
}
