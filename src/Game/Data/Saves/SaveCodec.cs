/*
 * Maps a SaveData to a serialized NRBF object and back by reflection over one fixed list of field
 * names. Write takes the fields in that list's order, whereas Read looks each one up by name,
 * fills a fresh record and refuses the bytes with InvalidDataException if a required field is
 * missing or a type differs. FindFault then checks what types cannot show, such as parallel arrays
 * of unequal length. SaveFile runs the same check before encoding, so a record that loading would
 * refuse does not replace a good save.
 */
using System.Buffers;
using System.Collections.Immutable;
using System.Reflection;
using Solvo.Platform.Saving.Nrbf;

namespace Solvo.Game.Data.Saves;

/// <summary>Turns the save record into the bytes of its file, and back.</summary>
public static class SaveCodec
{
    /// <summary>
    /// Written into the file as the library that the class belongs to. Read below compares only the
    /// class name.
    /// </summary>
    private const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The fields that every version of the record has had. A file may lack the later ones.</summary>
    private const int FirstVersionFields = 65;

    /// <summary>The record's fields in the order of the file, which is also the order of their declaration.</summary>
    /// <remarks>Given by name, since code compiled ahead of time cannot tell the order in which fields were declared.</remarks>
    public static ImmutableArray<string> FieldOrder { get; } =
    [
        nameof(SaveData.isFirstLoad), nameof(SaveData.tutorialStep), nameof(SaveData.level), nameof(SaveData.levelStatus),
        nameof(SaveData.levelKeys), nameof(SaveData.crownChestRequired), nameof(SaveData.levelChestWinStreak),
        nameof(SaveData.spenderLevel),
        nameof(SaveData.lives), nameof(SaveData.coins), nameof(SaveData.hardCurrency), nameof(SaveData.crowns),
        nameof(SaveData.videosWatched), nameof(SaveData.notificationsConcent), nameof(SaveData.rateConcent),
        nameof(SaveData.dailyCoinstInit), nameof(SaveData.moneyTreeInit),
        nameof(SaveData.powerUpRow), nameof(SaveData.powerUpColumn), nameof(SaveData.powerUpArea),
        nameof(SaveData.treasuryLevel), nameof(SaveData.coinLevelToPlay), nameof(SaveData.dialogs), nameof(SaveData.spell01),
        nameof(SaveData.spell02), nameof(SaveData.spell03), nameof(SaveData.spell04), nameof(SaveData.spell05),
        nameof(SaveData.scoreCastle), nameof(SaveData.treeMoneyDaysLeft), nameof(SaveData.collectionTypeTag),
        nameof(SaveData.newShopItemTags), nameof(SaveData.shopItemTag), nameof(SaveData.shopItemPrice),
        nameof(SaveData.shopItemSC),
        nameof(SaveData.dailyQuestTypeTag), nameof(SaveData.dailyQuestLevel), nameof(SaveData.dailyQuestTimesDone),
        nameof(SaveData.newQuestDailyTags),
        nameof(SaveData.campaignQuestTypeTag), nameof(SaveData.campaignQuestLevel), nameof(SaveData.campaignQuestTimesDone),
        nameof(SaveData.newQuestCampaignTags),
        nameof(SaveData.itemInfoPanelMini), nameof(SaveData.cameraPosX), nameof(SaveData.cameraPosY),
        nameof(SaveData.cameraZoom),
        nameof(SaveData.saveTime), nameof(SaveData.creatureTag), nameof(SaveData.creatureSleeping),
        nameof(SaveData.creatureColumn), nameof(SaveData.creatureRow), nameof(SaveData.creatureActionPoints),
        nameof(SaveData.addSleepingCreature), nameof(SaveData.removeSleepingCreature),
        nameof(SaveData.roomStates),
        nameof(SaveData.moveableTag), nameof(SaveData.moveableColumn), nameof(SaveData.moveableRow),
        nameof(SaveData.moveableHitPoints), nameof(SaveData.moveableGreyPoints), nameof(SaveData.moveableGreyPointsOrig),
        nameof(SaveData.moveableIsLeft), nameof(SaveData.itemsInReserve),
        nameof(SaveData.gameVersion), nameof(SaveData.gameVersionPrices), nameof(SaveData.bonusCodesUsed),
        nameof(SaveData.currentEventID), nameof(SaveData.mergeEventState), nameof(SaveData.winEventState),
        nameof(SaveData.hatchEventState), nameof(SaveData.isStartingLevel),
        nameof(SaveData.lastLoginDate), nameof(SaveData.dailyBonusDate), nameof(SaveData.dailyBonusDay),
    ];

    /// <summary>
    /// Resolved once, and declared after FieldOrder because static initialisers run in textual
    /// order. GetField gives null for a name that is not a public instance field, so every listed
    /// name must stay one.
    /// </summary>
    private static readonly ImmutableArray<FieldInfo> Fields =
        [.. FieldOrder.Select(name => typeof(SaveData).GetField(name, BindingFlags.Public | BindingFlags.Instance)!)];

    /// <summary>
    /// The save must already have passed FindFault, since nothing is checked here.
    /// </summary>
    public static void Write(SaveData save, IBufferWriter<byte> bytes)
    {
        // The declared type goes along with the value, so a field that holds null, as
        // lastLoginDate may, still has a type to be written with.
        var members = Fields.Select(field => new NrbfMember(field.Name, field.FieldType, field.GetValue(save)));
        NrbfWriter.Write(bytes, Library, nameof(SaveData), [.. members]);
    }

    /// <summary>The record as it was stored, not yet upgraded.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a record that the game can play on.</exception>
    public static SaveData Read(ReadOnlyMemory<byte> bytes)
    {
        // Bytes that hold some other class are turned away before any field is looked at.
        var stored = NrbfReader.Read(bytes);
        if (stored.ClassName != nameof(SaveData))
            throw new InvalidDataException("it is not a saved game");

        // Fields that an older file lacks keep the defaults of this new object, not those of
        // NewGame: currentEventID stays 0 until SaveUpgrade sets it to NoEvent.
        var save = new SaveData();
        // The index decides whether a field may be missing: gameVersion, at 64, is the last
        // required one, and gameVersionPrices, at 65, the first optional one.
        foreach (var (index, field) in Fields.Index())
        {
            // A missing member and a stored null both come out as null here, and are treated
            // alike.
            var value = stored.Members.GetValueOrDefault(field.Name);
            // The type must match exactly, without conversion: a long stored for an int field is
            // refused, even for an optional field.
            if (value?.GetType() == field.FieldType)
                field.SetValue(save, value);
            else if (value is not null || index < FirstVersionFields)
                throw new InvalidDataException($"{field.Name} is absent or of the wrong type");
        }

        // Comes last because FindFault reads arrays and lists without null checks, and only after
        // the loop is each of them known to be set.
        return FindFault(save) is { } fault ? throw new InvalidDataException(fault) : save;
    }

    /// <summary>Why the record could not be played on, if so. Arrays may have any length that their fellows share.</summary>
    public static string? FindFault(SaveData save)
    {
        (string Name, Array[] Arrays)[] groups =
        [
            ("shop", [save.shopItemTag, save.shopItemPrice, save.shopItemSC]),
            ("daily quest", [save.dailyQuestTypeTag, save.dailyQuestLevel, save.dailyQuestTimesDone]),
            ("campaign quest", [save.campaignQuestTypeTag, save.campaignQuestLevel, save.campaignQuestTimesDone]),
            ("creature",
                [save.creatureTag, save.creatureSleeping, save.creatureColumn, save.creatureRow, save.creatureActionPoints]),
            ("item",
            [
                save.moveableTag, save.moveableColumn, save.moveableRow, save.moveableHitPoints, save.moveableGreyPoints,
                save.moveableGreyPointsOrig, save.moveableIsLeft,
            ]),
        ];
        // The first fault found is returned, and null means that there is none.
        foreach (var (name, arrays) in groups)
        {
            // One index addresses a whole group, so a shorter array would fail or lose data when a
            // slot is read.
            if (arrays.Any(array => array.Length != arrays[0].Length))
                return $"the {name} arrays differ in length";
            // A serialized file can refer to one array from two fields, and then writing a column
            // would also change the row. Distinct compares arrays by reference. Empty arrays are
            // exempt, because the [] initialisers may share a single empty instance.
            if (arrays[0].Length > 0 && arrays.Distinct().Count() < arrays.Length)
                return $"two {name} arrays are one and the same";
        }

        // Unlike the tag arrays, where null marks a free slot, these lists declare their texts as
        // never null.
        List<string>[] lists =
            [save.newShopItemTags, save.newQuestDailyTags, save.newQuestCampaignTags, save.itemsInReserve, save.bonusCodesUsed];
        if (lists.Any(list => list.Contains(null!)))
            return "a list holds an absent text";

        // A longer array passes: 99 rooms are refused, while 100 or 120 are accepted.
        return save.roomStates.Length < SaveData.RoomSlots ? "rooms are missing" : null;
    }
}
