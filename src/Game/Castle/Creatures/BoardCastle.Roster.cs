using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// The creatures that the player owns, and how they come into the castle.
public sealed partial class BoardCastle
{
    private const float LongestWaitForRestTimer = 10;
    private const string TreasureType = "Treasures";

    /// <summary>The roster, in the order of the save's slots.</summary>
    public List<Creature> creatures = [];

    /// <summary>The creature that the player holds.</summary>
    public CreatureInCastle? creatureToMove;

    /// <summary>Who stands on each tile, or is heading for it.</summary>
    public readonly CreatureInCastle?[,] allBoardCreatures;

    public IEnumerable<CreatureInCastle> AwakeCreatures =>
        creatures.Select(entry => entry.creatureInCastle).OfType<CreatureInCastle>();

    /// <summary>Some tile could take what a generator yields.</summary>
    public bool HasRoomForABox => FindEmptyPlaceOnAllBoard(1, 1) is not null;

    /// <summary>The first creature on the board, column by column, that would follow an order.</summary>
    public CreatureInCastle? FindFreeCreature(Func<CreatureInCastle, bool>? fits = null) =>
        AwakeCreatures.Where(creature => creature.IsFree && creature.actionPoints > 0 && fits?.Invoke(creature) != false)
            .MinBy(creature => (creature.column, creature.row));

    /// <summary>Adds creatures that were hatched, freed or merged.</summary>
    public void CreateNewCreatures(int column, int row, int newItems, string creatureTag, bool noDelay)
    {
        Owed.Start(Arrive());

        IEnumerator<Wait> Arrive()
        {
            if (!noDelay)
                yield return Wait.Seconds(0.5f);
            for (var i = 0; i < newItems; i++)
            {
                var entry = AddCreature(creatureTag, column, row);
                if (Cinematics.prisonCutScene)
                    Cinematics.prisoner ??= entry;
            }

            NoteNewCreatures(creatureTag);
        }
    }

    /// <summary>Adds a bought or granted creature near the camera; in a full castle it goes to bed instead.</summary>
    public void CreateNewCreatureFromShop(string tagHolder)
    {
        if (FindEmptySlot(Camera.Position, 1, 1) is { } tile)
        {
            AddCreature(tagHolder, tile.column, tile.row);
        }
        else
        {
            creatures.Add(new Creature(tagHolder, isSleeping: true));
            Owed.Start(AddScoreFromCreature(creatureHouse.Host.Position, Tables.loadCreatures.GetScore(tagHolder)));
            LengthenRest();
        }

        NoteNewCreatures(tagHolder);
        ShowShopCreatedText(Tables.loadCreatures.GetName(tagHolder));
    }

    /// <summary>Gives an entry a body at the creature house, unless it has one.</summary>
    public CreatureInCastle CreateCreateFromHouse(Creature creature) =>
        creature.creatureInCastle ?? CreateNewCreatureNear(creatureHouse.column, creatureHouse.row, creature);

    public void CreateNewMoveableByCreature(CreatureInCastle creature) =>
        UnpackBox(creature, Catalog.RandomMoveableTagOfLevel(creature.levelCreature));

    public void CreateNewTreasureByCreature(CreatureInCastle creature) =>
        UnpackBox(creature, Tables.loadMoveables.GetTagByTypeAndLevel(TreasureType, creature.levelCreature));

    /// <summary>Copies the roster into the save, whose arrays grow if they must.</summary>
    public void WriteCreatures(SaveData save)
    {
        var slots = Math.Max(save.creatureTag.Length, creatures.Count);
        Array.Resize(ref save.creatureTag, slots);
        Array.Resize(ref save.creatureSleeping, slots);
        Array.Resize(ref save.creatureColumn, slots);
        Array.Resize(ref save.creatureRow, slots);
        Array.Resize(ref save.creatureActionPoints, slots);

        save.saveTime = Engine.Now;
        Array.Fill(save.creatureTag, "");
        foreach (var (i, entry) in creatures.Index())
        {
            save.creatureTag[i] = entry.creatureTag;
            save.creatureSleeping[i] = entry.isSleeping;
            (save.creatureColumn[i], save.creatureRow[i], save.creatureActionPoints[i]) =
                entry.creatureInCastle is { } live ? (live.column, live.row, live.actionPoints) : entry.saved;
        }
    }

    /// <summary>Takes every creature off the board. The roster remembers where each stood, and how tired it was.</summary>
    public void DestroyCreatures()
    {
        foreach (var entry in creatures)
        {
            if (entry.creatureInCastle is { } live)
                entry.saved = (live.column, live.row, live.actionPoints);
            RemoveBody(entry);
        }
    }

    /// <summary>Places every awake creature that has no body.</summary>
    public void RestoreCreatures() => creatures.ForEach(entry => StartRoutine(LoadCreatureInCastle(entry)));

    /// <summary>Rebuilds the roster from the save.</summary>
    private void CreateCreatures()
    {
        foreach (var (i, tag) in Save.creatureTag.Index())
        {
            if (Tables.loadCreatures.TagExists(tag))
                creatures.Add(ReadCreature(i, tag!));
            else if (!string.IsNullOrEmpty(tag))
                Log.LogWarning("The save's creature {Tag} is not in the catalog", tag);
        }

        var hasRested = (Engine.Now - Save.saveTime).TotalMinutes > creatureHouse.MaxSleepingTime();
        foreach (var entry in creatures.Where(entry => hasRested && !entry.isSleeping))
            entry.saved.actionPoints = Tables.loadCreatures.GetActionPoints(entry.creatureTag);
        RestoreCreatures();
    }

    private Creature ReadCreature(int slot, string tag)
    {
        var entry = new Creature(tag, Save.creatureSleeping[slot]) { creatureLoaded = false };
        if (entry.isSleeping)
            return entry;

        var (column, row) = (Save.creatureColumn[slot], Save.creatureRow[slot]);
        if (!IsOnBoard(column, row))
        {
            Log.LogWarning("The save's creature {Tag} is off the board at ({Column}, {Row})", tag, column, row);
            (column, row) = (creatureHouse.column, creatureHouse.row);
        }

        entry.saved = (column, row, Save.creatureActionPoints[slot]);
        return entry;
    }

    private IEnumerator<Wait> LoadCreatureInCastle(Creature creature)
    {
        // A creature that fell asleep before the rest timer is running would get no rest booked.
        var deadline = Engine.Time + LongestWaitForRestTimer;
        yield return Wait.Until(() => creatureHouse.HasHeardTimer || Engine.Time >= deadline);
        if (creature is { isSleeping: false, creatureInCastle: null, saved: var saved } && creatures.Contains(creature))
            CreateNewCreatureNear(saved.column, saved.row, creature).actionPoints = saved.actionPoints;
        creature.creatureLoaded = true;
    }

    private Creature AddCreature(string tag, int column, int row)
    {
        var entry = new Creature(tag, isSleeping: false);
        creatures.Add(entry);
        var live = CreateNewCreatureNear(column, row, entry);
        Owed.Start(AddScoreFromCreature(live.Host.Position, live.score));
        return entry;
    }

    /// <summary>The entry's body steps out of a portal on the tile, and walks off.</summary>
    private CreatureInCastle CreateNewCreatureNear(int column, int row, Creature entry)
    {
        var host = Space.AddChild($"{entry.creatureTag}( {column}, {row} )").At(TileGeometry.PositionOf(column, row));
        host.Tag = entry.creatureTag;
        var live = new CreatureInCastle(host, Catalog.PictureOf(host.Tag), column, row);
        (entry.creatureInCastle, entry.saved) = (live, default);
        live.FindEmptySlot();
        CreatureEffects.OpenPortal(Space, host.Position);
        return live;
    }

    private void UnpackBox(CreatureInCastle carrier, string tag)
    {
        CreateNewMoveableNear(carrier.column, carrier.row, tag, isAddingScore: true);
        GameData.SaveMoveables();
        GameData.SaveCreatures();
    }

    private void NoteNewCreatures(string tag)
    {
        Hub.UpdateCreatureButtonBadge();
        GameData.SaveCreatures();
        Collection.TryAddTagInCollection(tag);
    }

    private IEnumerator<Wait> AddScoreFromCreature(Vector2 position, int score)
    {
        yield return Wait.Seconds(1.1f);
        AddScore(position, score);
    }
}
