/*
 * Shows one reusable pop-up that is built blank and filled in by Open for the spell that has run
 * out. It takes no gems and changes no stock: it raises Bought or Declined, and leaves it to its
 * owner to call Close.
 */
using Solvo.Game.Match3.Panels;

namespace Solvo.Game.Match3.Spellcasting;

/// <summary>Offers a pack of a spell that has run out.</summary>
public sealed class SpellOffer
{
    private readonly Popup popup;
    private readonly Image notEnoughIcon;
    private readonly Label notEnoughDescription;
    private readonly Button buyButton;

    public SpellOffer(Canvas canvas)
    {
        // The lambda reads Declined when the callback runs, so a handler added after construction
        // is still called.
        popup = new Popup(canvas, "spell offer", "", 460, 440, () => Declined?.Invoke());
        _ = new GemCounter(popup);
        popup.Body.AddRays().At(0, -84).Scaled(0.36f);
        notEnoughIcon = popup.Body.AddImage(null, 140).At(0, -84).Animated(Motion.Bob());
        popup.Body.AddLabel($"x{Spell.PackSize}", Lettering.Outlined(46), 90).At(84, -34);
        notEnoughDescription = popup.Body.AddParagraph("", Lettering.Body(24), 390, 80).At(0, 50);
        buyButton = popup.Body.AddPriceButton("buy", "ui/gem", "", Palette.Green, 220, 72, () => Bought?.Invoke()).At(0, 146);
    }

    public event Action? Bought;

    public event Action? Declined;

    public void Open(Spell spell)
    {
        popup.Title.Text = popup.Engine.Texts[spell.NameTerm];
        notEnoughDescription.Text = popup.Engine.Texts[spell.DescriptionTerm];
        notEnoughIcon.SetPicture(SpellBar.IconOf(spell));
        buyButton.Caption.Text = $"{spell.Price}";
        popup.Show();
    }

    public void Close() => popup.Hide();
}
