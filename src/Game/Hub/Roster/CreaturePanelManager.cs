using Solvo.Game.Castle;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Roster;

/// <summary>The panel that lists the player's creatures, to wake and to merge them.</summary>
public sealed class CreaturePanelManager : CastleComponent
{
    public readonly Popup creaturePanel;

    private readonly ScrollList list;
    private readonly Widget creatureButtonBadgeYellow;
    private readonly Widget creatureButtonBadgeRed;
    private (int Creatures, int TutorialStep)? listed;

    public CreaturePanelManager(SceneObject host)
        : base(host)
    {
        creaturePanel = Hub.View.AddPanel("creatures panel", Texts["Creatures"], Palette.Green);
        list = ListCard.AddList(creaturePanel.Body, top: 56);
        creatureButtonBadgeYellow = Hub.View.creaturesButton.AddCornerBadge(Palette.Gold);
        creatureButtonBadgeRed = Hub.View.creaturesButton.AddCornerBadge();
    }

    private IEnumerable<CreatureInstPanel> Rows => list.Content.Children.OfType<CreatureInstPanel>();

    public void OpenCreaturePanel()
    {
        Hub.OpenPanel(creaturePanel);
        listed = null;
        Update();
    }

    public Button? FindMergeButton() => Rows.Select(row => row.mergeButton).FirstOrDefault(button => button.IsShown);

    public Button? FindWakeButton() => Rows.Select(row => row.wakeButton).FirstOrDefault(button => button.IsShown);

    /// <summary>Badges the hub's button by the largest group of equal creatures.</summary>
    public void UpdateListOfItems()
    {
        var largest = BoardCastle.creatures.Select(creature => BoardCastle.CreatureMatchCounter(creature.creatureTag))
            .DefaultIfEmpty().Max();
        creatureButtonBadgeYellow.IsShown = largest == BoardCastle.SmallCreatureMerge;
        creatureButtonBadgeRed.IsShown = largest == BoardCastle.LargeCreatureMerge;
    }

    protected override void Start() => UpdateListOfItems();

    protected override void Update()
    {
        if (!creaturePanel.IsVisible)
            return;

        // Eggs may hatch behind the panel, and the price of waking follows the tutorial.
        if (listed != (BoardCastle.creatures.Count, Save.tutorialStep))
            PlaceCreatureInstances();
        foreach (var row in Rows)
            row.UpdateWakeStatus(Hub.Timers.TextOf(PreferenceKeys.CreaturesGlobalTimer));
    }

    private void PlaceCreatureInstances()
    {
        listed = (BoardCastle.creatures.Count, Save.tutorialStep);
        BoardCastle.creatures = [.. BoardCastle.creatures.OrderBy(creature => creature.creatureTag, StringComparer.Ordinal)];
        list.Clear();
        BoardCastle.creatures.ForEach(PlaceCreatureInstance);
    }

    private void PlaceCreatureInstance(Creature creature)
    {
        var tag = creature.creatureTag;
        var row = new CreatureInstPanel(
            list, creature, Tables.Kinds.Find(tag)!, BoardCastle.Catalog.PictureOf(tag), BoardCastle.WakingPrice(creature));
        row.Woken += Sounds.ButtonSoundPlay;
        row.Woken += () => BoardCastle.WakeUpCreature(creature);
        row.Merged += () => BoardCastle.NewCreatureAnimation(creature);
        row.Inspected += () => OpenCollectionPanel(tag);
        if (BoardCastle.CanMergeCreatures(tag))
            row.OfferMerge(BoardCastle.CreatureMatchCounter(tag));
    }

    private void OpenCollectionPanel(string tag)
    {
        if (Hub.Allows(Save.tutorialStep is not (TutorialStep.WakeMage or TutorialStep.HatchEggs or TutorialStep.WakeCreatures)))
            Hub.OpenCollectionPanel(tag);
    }
}
