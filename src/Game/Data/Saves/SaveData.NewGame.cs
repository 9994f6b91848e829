/*
 * Builds the starting record and holds the sizes and limits that go with it. Arrays of one group
 * take their length from the same constant but are separate instances, as SaveCodec.FindFault
 * demands. Fields left out keep their type's default or their initialiser, so levelStatus starts
 * at 0, which is LevelStatus.None. Room states are filled explicitly, because a default of 0 would
 * mean Fogged.
 */
namespace Solvo.Game.Data.Saves;

public sealed partial class SaveData
{
    /// <summary>
    /// Must not be below the newest step in SaveUpgrade, or a new game would be upgraded at once:
    /// 1420 is above 1400, so no step runs.
    /// </summary>
    public const int CurrentVersion = 1420;
    /// <summary>
    /// The player sees level numbers less 100, so 101 is shown as 1.
    /// </summary>
    public const int FirstLevel = 101;
    public const int MaxLives = 5;
    /// <summary>
    /// Also the least that FindFault accepts, so raising it makes saves with fewer rooms unreadable
    /// unless they are lengthened before that check.
    /// </summary>
    public const int RoomSlots = 100;
    public const int NoEvent = -1;

    /// <summary>A day long past, so that the first daily bonus is due at once.</summary>
    public const string FirstDailyBonusDate = "12:48 25 October, 2020";

    private const int StartingStock = 5;
    private const int CollectionSlots = 100;
    private const int ShopSlots = 200;
    private const int DailyQuestSlots = 10;
    private const int CampaignQuestSlots = 100;
    /// <summary>
    /// Sets the length of all five creature arrays.
    /// </summary>
    private const int CreatureSlots = 1000;
    /// <summary>
    /// A starting capacity and not a limit, since SetMoveables enlarges the arrays when the items
    /// outnumber the slots.
    /// </summary>
    private const int MoveableSlots = 10000;

    /// <summary>The record of a player who has just arrived.</summary>
    public static SaveData NewGame(int numberOfLevels = 3000) => new()
    {
        isFirstLoad = true,
        level = FirstLevel,
        crownChestRequired = 105,
        lives = MaxLives,
        coins = 10,
        hardCurrency = 35,
        notificationsConcent = Consent.NotificationsRoom,
        rateConcent = Consent.RatingNotAsked,
        dailyCoinstInit = true,
        moneyTreeInit = true,
        powerUpRow = StartingStock,
        powerUpColumn = StartingStock,
        powerUpArea = StartingStock,
        treasuryLevel = 1,
        dialogs = new bool[numberOfLevels],
        spell01 = StartingStock,
        spell02 = StartingStock,
        spell03 = StartingStock,
        spell04 = StartingStock,
        spell05 = StartingStock,
        collectionTypeTag = new string?[CollectionSlots],
        shopItemTag = new string?[ShopSlots],
        shopItemPrice = new int[ShopSlots],
        shopItemSC = new bool[ShopSlots],
        dailyQuestTypeTag = new string?[DailyQuestSlots],
        dailyQuestLevel = new int[DailyQuestSlots],
        dailyQuestTimesDone = new int[DailyQuestSlots],
        campaignQuestTypeTag = new string?[CampaignQuestSlots],
        campaignQuestLevel = new int[CampaignQuestSlots],
        campaignQuestTimesDone = new int[CampaignQuestSlots],
        cameraPosX = 391,
        cameraPosY = 1655,
        cameraZoom = 300,
        creatureTag = [.. Enumerable.Repeat("", CreatureSlots)],
        creatureSleeping = new bool[CreatureSlots],
        creatureColumn = new int[CreatureSlots],
        creatureRow = new int[CreatureSlots],
        creatureActionPoints = new int[CreatureSlots],
        roomStates = [.. Enumerable.Repeat(RoomState.Unset, RoomSlots)],
        moveableTag = new string?[MoveableSlots],
        moveableColumn = new int[MoveableSlots],
        moveableRow = new int[MoveableSlots],
        moveableHitPoints = new int[MoveableSlots],
        moveableGreyPoints = new int[MoveableSlots],
        moveableGreyPointsOrig = new int[MoveableSlots],
        moveableIsLeft = new bool[MoveableSlots],
        gameVersion = CurrentVersion,
        currentEventID = NoEvent,
        lastLoginDate = "",
        dailyBonusDate = FirstDailyBonusDate,
    };
}
