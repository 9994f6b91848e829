/*
 * Merges creatures of one tag into the next, either in a cutscene or at once. Both ways check
 * MayMerge, pick the creatures with SelectionFor, settle the sleepers and end in
 * ConvertCreatureMatches, which changes the shared creatures list and makes the result. The
 * cutscene adds a camera move and a MergeCircle around that step, and gives the newcomers back
 * their references only when it is over. The result may also be an item on the board, when the
 * next tag is not in the creature table.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle;

// Creatures are merged from their panel: three make one of the next level, and five make two.
public sealed partial class BoardCastle
{
    public const int SmallCreatureMerge = 3;
    public const int LargeCreatureMerge = 5;
    private const float CreatureMergeSeconds = 3.8f;
    private const float CreatureMergeZoom = 160;

    private static readonly (int column, int row) CreatureMergeTile = (29, 38);
    /// <summary>
    /// Where an item made by a merge without a cutscene appears if the chosen creature has no body
    /// in the castle.
    /// </summary>
    private static readonly (int column, int row) SleepersMergeTile = (38, 17);

    /// <summary>How many creatures with this tag a merge would take; below three, how many there are.</summary>
    public int CreatureMatchCounter(string tagHolder) => creatures.Count(entry => entry.creatureTag == tagHolder) switch
    {
        >= LargeCreatureMerge => LargeCreatureMerge,
        >= SmallCreatureMerge => SmallCreatureMerge,
        var few => few,
    };

    /// <summary>
    /// A tag that is its own successor is the end of its line and cannot merge.
    /// </summary>
    public bool CanMergeCreatures(string tag) =>
        CreatureMatchCounter(tag) >= SmallCreatureMerge && Catalog.GetNextCreatureTag(tag) != tag;

    /// <summary>Merges the creature with the earliest others of its kind, in a short cutscene.</summary>
    public void NewCreatureAnimation(Creature creature)
    {
        if (MayMerge(creature))
            Owed.Start(NewCreatureAnimationCo(creature));
    }

    /// <summary>The same merge at once, without its cutscene.</summary>
    public void FindAndMatchCreatures(Creature creature)
    {
        if (!MayMerge(creature))
            return;

        var selection = SelectionFor(creature);
        // Sleepers are counted while the selection still carries its isSleeping flags; both ways
        // of merging must do this before they change the entries.
        DeductSleepersOf(selection);
        ConvertCreatureMatches(selection, creature.creatureInCastle is { } live ? (live.column, live.row) : SleepersMergeTile);
    }

    // One that is stopped takes part in a merge already.
    private bool MayMerge(Creature creature) =>
        creature.creatureInCastle is not { IsStopped: true } && creatures.Contains(creature)
        && CanMergeCreatures(creature.creatureTag);

    /// <summary>
    /// The chosen creature is left out by the filter and put first, so it is taken exactly once;
    /// the rest follow in list order. Of four alike three are taken, and of seven, five.
    /// </summary>
    private List<Creature> SelectionFor(Creature creature) =>
    [
        .. creatures.Where(entry => entry != creature && entry.creatureTag == creature.creatureTag)
            .Prepend(creature).Take(CreatureMatchCounter(creature.creatureTag)),
    ];

    private void DeductSleepersOf(List<Creature> selection)
    {
        if (selection.Count(entry => entry.isSleeping) is > 0 and var sleepers)
            StartRoutine(DeductSleepingTimer(sleepers));
    }

    private IEnumerator<Wait> NewCreatureAnimationCo(Creature creature)
    {
        var selection = PrepareCreaturesToMerge(creature);
        Hub.BackButton();
        creatureHouse.View.hitPointBar.Hide();

        var next = Catalog.GetNextCreatureTag(creature.creatureTag);
        // A cage is an item and needs a free tile. Creatures, and a cage for which the board has
        // no room, use the fixed tile.
        var tile = (Catalog.Lists.cagesTags.Contains(next) ? FindEmptyPlaceOnAllBoard(1, 1) : null) ?? CreatureMergeTile;
        var centre = TileGeometry.PositionOf(tile.column, tile.row);
        Cinematics.SetCameraPos(centre);
        // Runs beside this routine, which does its own waits and meets the effect again at
        // CutsceneFinished.
        StartRoutine(Cinematics.EpicEffect(CreatureMergeSeconds, centre, CreatureMergeZoom));
        yield return Wait.Until(() => !Cinematics.waitingForCamera);

        var circle = new MergeCircle(Space, centre, [.. selection.Select(CreateCreateFromHouse)]);
        yield return Wait.Seconds(0.5f);
        Sounds.CreatureAppearLoop();
        yield return Wait.For(circle.Kindle());
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(circle.Converge());
        yield return Wait.Seconds(0.5f);

        // Counted before the conversion, which removes the selection and adds the newcomers at the
        // end of the list. With nine creatures and a merge of five, others is 4, and Skip(4) finds
        // the two new ones. If an item was made, the newcomers are empty.
        var others = creatures.Count - selection.Count;
        ConvertCreatureMatches(selection, tile);
        var newcomers = creatures.Skip(others).Select(CreateCreateFromHouse).ToList();
        circle.Present(newcomers);
        yield return Wait.Seconds(0.1f);
        circle.Burst();
        Sounds.CreatureAppearLoop();

        yield return Wait.Until(() => Cinematics.CutsceneFinished);
        Tutorial.FinalizeMergeTutorial();
        // The bar was hidden at the start. If nothing has shown it since, the newcomers wait
        // another 3.1 seconds before they are released.
        if (!creatureHouse.View.hitPointBar.IsShown)
            yield return Wait.Seconds(3.1f);
        newcomers.ForEach(newcomer => newcomer.RestoreReferences());
        creatureHouse.View.hitPointBar.Show();
        Hub.UpdateCreatureButtonBadge();
    }

    private List<Creature> PrepareCreaturesToMerge(Creature creature)
    {
        var selection = SelectionFor(creature);
        DeductSleepersOf(selection);
        foreach (var entry in selection)
        {
            // Cleared only after DeductSleepersOf has counted the sleepers.
            entry.isSleeping = false;
            var live = CreateCreateFromHouse(entry);
            live.PrepareCreatureForMerge();
            CreatureEffects.OpenPortal(Space, live.Host.Position);
        }

        return selection;
    }

    private void ConvertCreatureMatches(List<Creature> creaturesToUse, (int column, int row) tile)
    {
        // The selection shares one tag, so its first entry speaks for all; it must not be empty.
        var next = Catalog.GetNextCreatureTag(creaturesToUse[0].creatureTag);
        foreach (var entry in creaturesToUse)
        {
            RemoveBody(entry);
            creatures.Remove(entry);
        }

        if (Tables.loadCreatures.TagExists(next))
        {
            var count = creaturesToUse.Count == LargeCreatureMerge ? 2 : 1;
            CreateNewCreatures(creatureHouse.column + 1, creatureHouse.row + 1, count, next, noDelay: true);
            Cinematics.ShowNewCreatureName(Texts[Tables.loadCreatures.GetName(next)]);
        }
        else
        {
            CreateNewMoveables(tile.column, tile.row, creaturesToUse.Count, next, saveAfterCreate: true);
            // This branch shrinks the creature list without adding to it, so the list is saved
            // here as well as the new items.
            GameData.SaveCreatures();
            Cinematics.ShowNewCreatureName(Texts[Tables.loadMoveables.GetName(next)]);
        }

        Sounds.CreatureAppear();
        // The creature list has changed, so an open panel is left and the creatures panel opened
        // anew. The cutscene has already stepped back from it before this point.
        if (Hub.IsUIOpen)
        {
            Hub.BackButton();
            Hub.OpenCreaturesPanel();
        }
    }
}
