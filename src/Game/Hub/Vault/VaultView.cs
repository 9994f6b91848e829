/*
 * Shows the treasury as a stack of sprites, one for each level from 2 to the highest, and offers
 * the next one in a pop-up. TreasuryManager supplies all numbers and handles the clicks; nothing
 * here reads the save. After a purchase it calls ShowLevel, which reveals the new piece, and then
 * ShineOn, which animates it. PieceOf ties a level to its sprite for both the offer and the shine.
 */
namespace Solvo.Game.Hub.Vault;

/// <summary>The inside of the treasury, which gains a piece with each level, and the offer of the next piece.</summary>
public sealed class VaultView
{
    private const int FirstLevelWithPicture = 2;

    private static readonly ParticleEffect Sparks = new("effects/spark")
    {
        Count = 22,
        Speed = (90, 240),
        Drag = 2,
        Life = (0.6f, 1.1f),
        Size = (14, 28),
        Tints = [Palette.Gold, Palette.Sunlight],
    };

    public readonly Popup treasuryPanel;
    public readonly Popup treasuryUpgradePopup;
    public readonly Button dailyCoinsButton;

    private readonly Texts texts;
    private readonly Sprite[] treasuryItems;
    private readonly Image sunraySmall;
    private readonly Label treasuryLevelText;
    private readonly Label multiplier;
    private readonly Label crownsOwned;
    private readonly Button treasuryUpgradeButton;
    private readonly Image treasuryPopupImage;
    private readonly Label treasuryBonusText;
    private readonly Button buyButton;

    public VaultView(MainScreen screen, TreasuryManager manager)
    {
        texts = screen.mainUI.Engine.Texts;
        treasuryPanel = screen.AddPanel("treasury", texts["treasury_title"], Palette.Orange);
        var body = treasuryPanel.Body;
        var vault = body.AddBox("vault", 460, 360).At(0, -128);
        vault.AddSprite("hub/vault");
        // Level 1 is the bare vault, so 20 levels need 19 pieces. Picture numbers start at 1 while
        // levels with a piece start at 2: vault-01 belongs to level 2, and vault-19 to level 20.
        treasuryItems =
        [
            .. Enumerable.Range(1, TreasuryManager.HighestLevel - 1).Select(number => vault.AddSprite($"hub/vault-{number:00}")),
        ];
        sunraySmall = vault.AddImage("hub/rays", 130).Tinted(Color.White, 0.7f).Animated(Motion.Spin(9)).Hidden();

        var upgrade = body.AddWell(460, 104).At(0, 118).AddRow(224);
        var standing = upgrade.AddBox("standing");
        treasuryLevelText = standing.AddLabel("", Lettering.Heading(28), 220).At(6, -24);
        multiplier = AddTally(standing, "ui/coin").At(-42, 22).Caption;
        crownsOwned = AddTally(standing, "ui/crown").At(68, 22).Caption;
        treasuryUpgradeButton = upgrade.AddButton(
            "upgrade", texts["treasury_upgrade"], Palette.Violet, 180, 64, manager.TreasuryUpgradeButton);
        body.AddParagraph(texts["treasury_text"], Lettering.Body(20), 440, 58).At(0, 208);
        // The caption stays empty until TreasuryManager.LateUpdate fills it, which it does in each
        // frame while the panel is visible.
        dailyCoinsButton = body.AddWordButton("daily-coins", "ui/coin", "", Palette.Green, 300, 76, manager.ButtonDailyCoins);
        dailyCoinsButton.At(0, 286);

        treasuryUpgradePopup = screen.AddPopup("treasury-upgrade", texts["treasury_upgrade"], 430, 480);
        var offer = treasuryUpgradePopup.Body;
        offer.AddImage("hub/rays", 240).At(0, -88).Tinted(Palette.Gold).Animated(Motion.Spin(16));
        treasuryPopupImage = offer.AddImage(null, 230, 160).At(0, -92).Animated(Motion.Bob());
        offer.AddLabel(texts["treasury_bonus"], Lettering.Heading(23), 360).At(0, 28);
        offer.AddImage("ui/coin", 54).At(-42, 82);
        treasuryBonusText = offer.AddLabel("", Lettering.Outlined(48, Palette.Gold), 100).At(38, 80);
        buyButton = offer.AddPriceButton("buy", "ui/crown", "", Palette.Green, 220, 70, manager.BuyTreasuryUpgradeButton)
            .At(0, 168);
    }

    public void ShowLevel(int level, int crowns)
    {
        treasuryLevelText.Text = texts.InReadingOrder(texts["Level_lowcase"], ": ", level);
        (multiplier.Text, crownsOwned.Text) = ($"x{level}", $"{crowns}");
        // Pieces add up instead of replacing each other: at level 5 the indexes 0 to 3 are shown,
        // the pieces of levels 2 to 5.
        for (var i = 0; i < treasuryItems.Length; i++)
            treasuryItems[i].IsShown = i + FirstLevelWithPicture <= level;
        treasuryUpgradeButton.IsShown = level < TreasuryManager.HighestLevel;
        sunraySmall.Hide();
    }

    public void ShowCoinLevel(bool isReady, string text)
    {
        dailyCoinsButton.IsInteractable = isReady;
        dailyCoinsButton.Caption.Text = text;
    }

    public void OfferUpgrade(int level, int crowns, int price)
    {
        // The picture is borrowed from the vault's own sprite, which is still hidden there at this
        // point.
        treasuryPopupImage.Picture = PieceOf(level).Picture;
        treasuryBonusText.Text = $"x{level}";
        // Reads as owned over needed, such as "3/5". The button is not disabled when crowns are
        // short, because the manager then leads the player to the bank tab.
        buyButton.Caption.Text = $"{crowns}/{price}";
        sunraySmall.Hide();
        treasuryUpgradePopup.Show();
    }

    public void ShineOn(int level)
    {
        var piece = PieceOf(level);
        piece.Animator.Play(Motion.SlideIn(0, -50, 0.5f));
        // The sprites are added to the vault without an offset, so the centre of the picture's
        // bounds marks the same spot for the rays, a child of the vault, and for the sparks, a
        // child of the piece.
        sunraySmall.At(piece.Picture.Bounds.Center).Show();
        piece.AddParticles(Sparks).At(piece.Picture.Bounds.Center);
    }

    /// <summary>
    /// Returns the whole pill, because the caller has to place it and also keeps its Caption to
    /// write the number later.
    /// </summary>
    private static Widget AddTally(Widget parent, string icon)
    {
        var pill = parent.AddPill(92, 32);
        pill.AddImage(icon, 38).At(Anchor.Left, 4, 0);
        pill.AddLabel("", Lettering.Outlined(22), 58).At(12, -1);
        return pill;
    }

    /// <summary>
    /// Valid from level 2 to TreasuryManager.HighestLevel: level 2 gives index 0 and level 20 gives
    /// index 18. Level 1 has no piece and would give -1, which throws.
    /// </summary>
    private Sprite PieceOf(int level) => treasuryItems[level - FirstLevelWithPicture];
}
