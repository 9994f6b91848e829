/*
 * Holds the state of the spell bar between a press and a cast. A press goes through SpellClicked
 * to Select, which ignores or refuses the spell, opens the offer, or arms the spell and locks the
 * board; ApplySpell then takes the armed spell, charges one from the stock and starts the Cast
 * routine. The fields offered and armed carry the choice between these separate events, and are
 * cleared once it is used or cancelled.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Panels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Spellcasting;

/// <summary>The spell bar: a press arms a spell, or offers more when none is left, and a tap on the board casts it.</summary>
public sealed partial class Spells : GameComponent
{
    public readonly SpellBar bar;
    public readonly GemsPopup notEnoughGoldPopup;

    private readonly SpellOffer notEnoughSpellPopup;
    private readonly Board board;
    private readonly SoundManager soundManager;
    private Spell? offered;
    private Spell? armed;

    public Spells(Board board, SoundManager soundManager, LevelScreen screen)
        : base(board.Host)
    {
        this.board = board;
        this.soundManager = soundManager;
        bar = screen.spellBar;
        notEnoughSpellPopup = screen.notEnoughSpellPopup;
        notEnoughGoldPopup = screen.notEnoughGoldPopup;
        bar.Pressed += SpellClicked;
        notEnoughSpellPopup.Bought += BuySpellButton;
        notEnoughSpellPopup.Declined += CancelSpellPopup;
        UpdateSpellNumbers();
    }

    /// <summary>A spell waits for the player to tap its target.</summary>
    public bool IsArmed => armed is not null && board.CurrentState == GameState.boardLocked;

    public void UpdateSpellNumbers() => bar.ShowStocks(Save);

    /// <summary>Casts the armed spell. It is paid for at once, and costs no move.</summary>
    public void ApplySpell(Cell cell)
    {
        if (armed is not { } spell)
            return;

        // Cleared before the cast begins, so a second tap finds nothing armed and cannot charge
        // twice.
        armed = null;
        board.tutorialMove = null;
        board.BeginCast();
        spell.Stock(Save)--;
        UpdateSpellNumbers();
        // Saved before the effect runs, so leaving during the animation does not give the spell
        // back.
        GameData.SaveData();
        StartRoutine(Cast(spell, cell));
    }

    private void SpellClicked(Spell spell)
    {
        soundManager.ButtonSoundPlay();
        // A press while armed only disarms, even on another spell, which then needs a second
        // press.
        if (IsArmed)
        {
            armed = null;
            board.Unlock();
            ReturnToDefaultState();
        }
        else if (board.AcceptsMoves)
        {
            Select(spell);
        }
    }

    private void Select(Spell spell)
    {
        if (board.tutorialMove is { } taught && taught.Spell != spell.Number)
        {
            Log.LogDebug("wrong spell, do nothing, roll back");
        }
        else if (!spell.IsUnlocked(Save))
        {
            bar.Refuse(spell);
        }
        else if (spell.Stock(Save) < 1)
        {
            offered = spell;
            board.Pause();
            notEnoughSpellPopup.Open(spell);
        }
        else
        {
            SpellIsReadyToCast(spell);
        }
    }

    private void SpellIsReadyToCast(Spell spell)
    {
        armed = spell;
        board.Lock();
        bar.ShowArmed(spell);
    }

    private void CancelSpellPopup()
    {
        if (offered is null)
            return;

        offered = null;
        soundManager.ButtonSoundPlay();
        notEnoughSpellPopup.Close();
        board.Resume();
    }

    private void BuySpellButton()
    {
        if (offered is not { } spell)
            return;

        if (Save.hardCurrency < spell.Price)
        {
            // offered stays set and the offer is not closed, so buy can be pressed again once
            // there are enough gems. A balance equal to the price passes the test.
            notEnoughGoldPopup.Open();
            return;
        }

        SaveBounds.Add(ref spell.Stock(Save), Spell.PackSize);
        Save.hardCurrency -= spell.Price;
        GameData.SaveData();
        UpdateSpellNumbers();
        // Serves a purchase too, to close the offer. It resumes the board, so it runs before
        // SpellIsReadyToCast locks it, and it clears offered, which is why the spell is held in a
        // local.
        CancelSpellPopup();
        SpellIsReadyToCast(spell);
    }

    private void ReturnToDefaultState() => bar.ShowArmed(null);
}
