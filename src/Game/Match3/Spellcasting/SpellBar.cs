/*
 * Builds a row of spell buttons with a hint panel and a halo, and shows the state that its caller
 * hands in. It decides nothing about spells itself: a press goes out through an event, and the
 * caller answers by arming, refusing or dismissing the spell. The slots are built without pictures
 * or counts, so the stocks have to be shown once before the bar is complete, and again whenever
 * the save changes. Arming lights one slot and darkens the others together with the outside
 * objects given at construction.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;
using Solvo.Game.Match3.Panels;

namespace Solvo.Game.Match3.Spellcasting;

/// <summary>The five spell buttons, and the hint and the darkness that come with an armed one.</summary>
public sealed class SpellBar : Widget
{
    private const string EndOfGamePlay = "EndOfGamePlay";
    private const float ButtonSize = 84;
    private const float ButtonPitch = 102;
    private const float DarkeningSeconds = 0.3f;

    private static readonly Color Darkness = Color.Hex(0x5f5480);
    private static readonly Motion Eager = Motion.Pulse(0.07f, 0.8f);
    /// <summary>
    /// The easing runs backwards, from 1 to 0, so the offset begins at 0 and ends at the full 170.
    /// </summary>
    private static readonly Motion Leaving = new(0.4f, t => Pose.Rest.Moved(0, 170 * (1 - Ease.Overshoot(1 - t))));

    private readonly Dictionary<Spell, Slot> slots;
    private readonly SceneObject[] darkened;
    private readonly Widget spellHintPanel;
    private readonly Sprite halo;

    /// <param name="darkened">What else fades into the background while a spell is armed.</param>
    public SpellBar(Canvas canvas, SceneObject[] darkened)
        : base(canvas, "spells")
    {
        this.darkened = darkened;
        FillsParent = true;
        halo = this.AddRays().Scaled(0.34f).Hidden();
        // Later lookups index this directly, so a spell that is not in Spell.All would throw.
        slots = Spell.All.ToDictionary(spell => spell, AddSlot);

        spellHintPanel = this.AddFrame(516, 112).At(Platform.Widgets.Anchor.Top, 0, 66).Hidden().Animated(Motion.SlideIn(0, -90));
        spellHintPanel.BlocksPointer = true;
        // Mirrors the panel for the reading direction: with 1 the picture sits at -192 and the
        // text at 44, with -1 they sit at 192 and -44.
        int side = Engine.Texts.Direction;
        spellHintPanel.AddImage(null, 72).At(-192 * side, 0);
        spellHintPanel.AddParagraph("", Lettering.Heading(21), 380, 56).At(44 * side, -13).Aligned(TextAlign.Start);
        spellHintPanel.AddLabel(Engine.Texts["level_spell_how"], Lettering.Caption(16), 380).At(44 * side, 27)
            .Aligned(TextAlign.Start);
    }

    public event Action<Spell>? Pressed;

    public static string IconOf(Spell spell) => TileArt.Key($"spell-{spell.Number}");

    public Button ButtonOf(Spell spell) => slots[spell].Button;

    public void ShowStocks(SaveData save)
    {
        foreach (var (spell, slot) in slots)
        {
            // The level alone decides this. An unlocked spell with a stock of 0 still shows its
            // icon and a badge reading 0, while a locked one shows the level it needs instead of
            // the badge.
            bool isUnlocked = spell.IsUnlocked(save);
            slot.Button.Icon.SetPicture(isUnlocked ? IconOf(spell) : "ui/lock");
            slot.Button.Icon.Scaled(isUnlocked ? 1 : 0.75f);
            slot.Face.Grey = isUnlocked ? 0 : 0.8f;
            slot.LockLabel.IsShown = !isUnlocked;
            slot.Stock.IsShown = isUnlocked;
            slot.Stock.Caption.Text = $"{spell.Stock(save)}";
        }
    }

    /// <param name="armed">Null to bring the screen back to normal.</param>
    public void ShowArmed(Spell? armed)
    {
        halo.IsShown = armed is not null;
        foreach (var (spell, slot) in slots)
        {
            // With null no spell matches, so every button goes still, and the tint below turns
            // white for all slots.
            slot.Button.Animator.Default(spell == armed ? Eager : Motion.Still);
            slot.Holder.Tint = armed is null || spell == armed ? Color.White : Darkness;
        }

        // Starting from the present tint lets a fade that is cut short turn round without a jump.
        // The first object speaks for all of them, so the array must not be empty and its members
        // should share one tint.
        Color from = darkened[0].Tint, to = armed is null ? Color.White : Darkness;
        // An earlier fade left running would go on writing its own tints over those of the new
        // one.
        StopRoutines();
        StartRoutine(Tween.Over(DarkeningSeconds, t => Array.ForEach(darkened, thing => thing.Tint = from.Mix(to, t))));
        if (armed is null)
        {
            // Hiding waits for the end of the fade, or the panel would vanish at once.
            spellHintPanel.Animator.Play(Motion.FadeOut, then: spellHintPanel.Hide);
            return;
        }

        halo.ScreenPosition = ButtonOf(armed).ScreenPosition;
        UpdateSpellText(armed);

        // It may still be fading from the last spell.
        spellHintPanel.Show();
        spellHintPanel.Animator.Reset();
    }

    public void Refuse(Spell spell) => slots[spell].Holder.Animator.Play(Motion.Shake);

    /// <summary>
    /// Setting the parameter moves the slot into the leaving state that AddSlot tied to it.
    /// </summary>
    public void Leave(Spell spell) => slots[spell].Holder.Animator.SetBool(EndOfGamePlay, true);

    private void UpdateSpellText(Spell spell)
    {
        var texts = Engine.Texts;
        spellHintPanel.Icon.SetPicture(IconOf(spell));
        spellHintPanel.Caption.Text = texts.InReadingOrder(texts[spell.NameTerm], ": ", texts[spell.DescriptionTerm]);
    }

    private Slot AddSlot(Spell spell)
    {
        // Spell 3 is the middle of the five, so the offsets run from -204 for spell 1 through 0 to
        // 204 for spell 5.
        var holder = this.AddBox("slot").At(Platform.Widgets.Anchor.Bottom, (spell.Number - 3) * ButtonPitch, -78);
        // The motion goes on the holder rather than the button, so the lock label moves along and
        // the button's own pulse is left alone.
        holder.Animator.State("leaving", Leaving).Parameter(EndOfGamePlay, "leaving");
        var button = holder.AddButton(
            $"spell {spell.Number}", Palette.Gold, ButtonSize, ButtonSize, () => Pressed?.Invoke(spell), ButtonSize / 2);
        var face = button.AddPlate(Palette.Indigo.Shaded(0.35f), ButtonSize - 16, ButtonSize - 18, ButtonSize / 2).At(0, -2);
        button.AddImage(null, 58).At(0, -2);

        string unlockLevel = Engine.Texts.InReadingOrder(Engine.Texts["LVL"], " ", World.ShownNumber(spell.UnlockLevel));
        var lockLabel = holder.AddLabel(unlockLevel, Lettering.Outlined(18), 98).At(0, 52);
        return new Slot(holder, button, face, button.AddBadge("", 32).At(30, 28), lockLabel);
    }

    private sealed record Slot(Widget Holder, Button Button, Widget Face, Widget Stock, Label LockLabel);
}
