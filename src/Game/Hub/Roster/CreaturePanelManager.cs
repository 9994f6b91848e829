/*
 * Keeps the creatures panel in step with the creatures on the board and badges the hub's button
 * when a merge is on offer. Opening the panel forgets the last snapshot and runs Update, which
 * rebuilds the rows; while the panel stays visible, Update rebuilds them only when the creature
 * count or the tutorial step differs from that snapshot. The rows' events lead back to BoardCastle
 * for waking and merging, and to the hub for the collection.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Roster;

/// <summary>The panel that lists the player's creatures, to wake and to merge them.</summary>
public sealed class CreaturePanelManager : CastleComponent
{
    public readonly Popup creaturePanel;

    /// <summary>
    /// The creature count and tutorial step that the rows were last built from. Null differs from
    /// any such pair, so it forces a rebuild.
    /// </summary>
    private (int Creatures, int TutorialStep)? listed;

    public CreaturePanelManager(SceneObject host)
        : base(host)
    {
        View = new CreaturesView(Hub.View);
        creaturePanel = View.creaturePanel;
    }

    public CreaturesView View { get; }

    public void OpenCreaturePanel()
    {
        // Opened before Update runs, because Update returns at once while the panel is hidden.
        Hub.OpenPanel(creaturePanel);
        listed = null;
        Update();
    }

    public Button? FindMergeButton() => View.Rows.Select(row => row.mergeButton).FirstOrDefault(button => button.IsShown);

    public Button? FindWakeButton() => View.Rows.Select(row => row.wakeButton).FirstOrDefault(button => button.IsShown);

    /// <summary>Badges the hub's button by the largest group of equal creatures.</summary>
    public void UpdateListOfItems()
    {
        // DefaultIfEmpty supplies a default for a board without creatures, where Max alone would
        // throw.
        var largest = BoardCastle.creatures.Select(creature => BoardCastle.CreatureMatchCounter(creature.creatureTag))
            .DefaultIfEmpty().Max();
        View.ShowBadge(largest == BoardCastle.SmallCreatureMerge, largest == BoardCastle.LargeCreatureMerge);
    }

    protected override void Start() => UpdateListOfItems();

    protected override void Update()
    {
        if (!creaturePanel.IsVisible)
            return;

        // Eggs may hatch behind the panel, and the price of waking follows the tutorial.
        if (listed != (BoardCastle.creatures.Count, Save.tutorialStep))
            PlaceCreatureInstances();
        foreach (var row in View.Rows)
            row.UpdateWakeStatus(Hub.Timers.TextOf(PreferenceKeys.CreaturesGlobalTimer));
    }

    private void PlaceCreatureInstances()
    {
        listed = (BoardCastle.creatures.Count, Save.tutorialStep);
        // Ordinal order puts equal tags side by side. The sorted list replaces BoardCastle's own,
        // so its other readers see this order too.
        BoardCastle.creatures = [.. BoardCastle.creatures.OrderBy(creature => creature.creatureTag, StringComparer.Ordinal)];
        View.Clear();
        BoardCastle.creatures.ForEach(PlaceCreatureInstance);
    }

    private void PlaceCreatureInstance(Creature creature)
    {
        var tag = creature.creatureTag;
        var (kind, picture) = (Tables.Kinds.Find(tag)!, BoardCastle.Catalog.PictureOf(tag));
        var row = View.AddRow(creature, kind, picture, BoardCastle.WakingPrice(creature));
        row.Woken += Sounds.ButtonSoundPlay;
        row.Woken += () => BoardCastle.WakeUpCreature(creature);
        row.Merged += () => BoardCastle.NewCreatureAnimation(creature);
        row.Inspected += () => OpenCollectionPanel(tag);
        if (BoardCastle.CanMergeCreatures(tag))
            row.OfferMerge(BoardCastle.CreatureMatchCounter(tag));
    }

    private void OpenCollectionPanel(string tag)
    {
        // The collection stays shut during these three tutorial steps.
        if (Hub.Allows(Save.tutorialStep is not (TutorialStep.WakeMage or TutorialStep.HatchEggs or TutorialStep.WakeCreatures)))
            Hub.OpenCollectionPanel(tag);
    }
}
