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
using Solvo.Game.Hub.Trips;

namespace Solvo.Game.Scenes;

/// <summary>The castle and its hub. They are built at the first visit, and wait hidden while a level is played.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build(Stage stage)
    {
        if (stage.TryFind<GameStartManager>() is null)
            BuildForTheRun(stage);
        _ = new LoaderMainMenu(new SceneObject(stage, "loader"));
    }

    // Components start in the order in which they are made here.
    private static void BuildForTheRun(Stage stage)
    {
        var hub = new SceneObject(stage, "hub") { OutlivesScene = true };
        _ = new UISoundManager(hub.AddChild("sounds"));

        _ = new BoardCastle(new Space(stage, "castle") { OutlivesScene = true });

        var screen = new GameStartManager(hub).View;

        _ = new ShopManager(hub);
        _ = new QuestManager(hub);
        _ = new CollectionManager(hub);
        _ = new EventManager(hub);
        _ = new BonusesManager(hub);
        _ = new CreaturePanelManager(hub);

        _ = new CinematicManager(hub, screen.guideLayer);
        _ = new TutorialManager(hub, screen);
    }
}
