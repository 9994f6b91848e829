/*
 * Creates the panels of a level on one canvas and exposes them as fields for other code to open
 * and subscribe to. The order of construction is the stacking order, so moving a line changes what
 * covers what. The goals array is shared by the top bar, the opening card and the losing panel.
 */
using Solvo.Game.Guidance.Stories;
using Solvo.Game.Match3.Hints;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Match3.Panels;

/// <summary>All of a level's interface, made from the back to the front.</summary>
public sealed class LevelScreen
{
    public readonly TopBar topBar;
    public readonly SpellBar spellBar;
    public readonly LessonView lesson;
    public readonly Notice notice;
    public readonly IntroGoalsPanel panelIntroGoals;
    public readonly DialogPanel dialogPanel;
    public readonly WinBanner winBanner;
    public readonly RewardPanel rewardPanel;
    public readonly PausePanel pausePanel;
    public readonly LosePanel losePanel;
    public readonly CoinResultPanel coinLevelPopup;
    public readonly SpellOffer notEnoughSpellPopup;
    public readonly GemsPopup notEnoughGoldPopup;
    public readonly CloudCurtain cloudPanel;
    public readonly Widget cloudPanelBlocker;

    public LevelScreen(Canvas canvas, Board board, int shownNumber, SceneObject backdrop)
    {
        // The board must already have its design and its goals, as both are read here and handed
        // on to the panels.
        var requirements = board.design.EndGameRequirements;
        var goals = board.goalControler.levelGoals;

        topBar = new TopBar(canvas, requirements.GameType, goals);
        // Needs the top bar to exist already, since that bar is among the things it is given to
        // darken.
        spellBar = new SpellBar(canvas, darkened: [backdrop, topBar.bar]);
        // The spell bar is still made on a coin level, only hidden, so the field is never null.
        spellBar.IsShown = requirements.GameType != Levels.GameType.CoinsTime;
        lesson = new LessonView(canvas);
        // Lies behind the panels made after it until Proclaim brings its ribbon to the front.
        notice = new Notice(canvas);
        panelIntroGoals = new IntroGoalsPanel(canvas, shownNumber, requirements, goals);
        dialogPanel = new DialogPanel(canvas, Palette.Dusk, portraitScale: 1);
        winBanner = new WinBanner(canvas);
        rewardPanel = new RewardPanel(canvas);
        pausePanel = new PausePanel(canvas, requirements.GameType);
        losePanel = new LosePanel(canvas, goals);
        coinLevelPopup = new CoinResultPanel(canvas);
        notEnoughSpellPopup = new SpellOffer(canvas);
        notEnoughGoldPopup = new GemsPopup(canvas);
        cloudPanel = new CloudCurtain(canvas);
        // Made last, so it starts in front of everything above, the clouds included.
        cloudPanelBlocker = canvas.AddBlocker();
    }
}
