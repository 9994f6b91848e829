using Solvo.Game.Castle;
using Solvo.Game.Guidance.Cinematics;
using Solvo.Game.Guidance.Tutorial;
using Solvo.Game.Hub;
using Solvo.Game.Hub.Bonuses;
using Solvo.Game.Hub.Collection;
using Solvo.Game.Hub.Events;
using Solvo.Game.Hub.Quests;
using Solvo.Game.Hub.Roster;
using Solvo.Game.Hub.Shop;
using Solvo.Game.Hub.Sounds;

namespace Solvo.Game;

/// <summary>A component of the castle screen, with the managers that live for the whole run at hand.</summary>
public abstract class CastleComponent(SceneObject host) : GameComponent(host)
{
    protected BoardCastle BoardCastle => field ??= Find<BoardCastle>();

    protected GameStartManager Hub => Find<GameStartManager>();

    protected UISoundManager Sounds => field ??= Find<UISoundManager>();

    protected TutorialManager Tutorial => field ??= Find<TutorialManager>();

    protected CinematicManager Cinematics => field ??= Find<CinematicManager>();

    protected ShopManager Shop => Find<ShopManager>();

    protected QuestManager Quests => Find<QuestManager>();

    protected CollectionManager Collection => Find<CollectionManager>();

    protected EventManager Events => Find<EventManager>();

    protected BonusesManager Bonuses => Find<BonusesManager>();

    protected CreaturePanelManager CreaturePanel => Find<CreaturePanelManager>();

    /// <summary>An action for a button: the click is heard, and then it is done.</summary>
    public Action Clicking(Action action) => () =>
    {
        Sounds.ButtonSoundPlay();
        action();
    };
}
