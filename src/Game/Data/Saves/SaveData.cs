namespace Solvo.Game.Data.Saves;

/// <summary>All the player's progress.</summary>
/// <remarks>
/// The fields' names, spelling included, and their order are the save file's layout: add new ones at the end, here and in
/// <see cref="SaveCodec.FieldOrder"/>.
/// </remarks>
public sealed partial class SaveData
{
    // Progress
    public bool isFirstLoad; // the castle has not been set up yet
    public int tutorialStep;
    public int level; // the next level; the player sees it less 100
    public int levelStatus; // see LevelStatus
    public int levelKeys;
    public int crownChestRequired;
    public int levelChestWinStreak; // 0 to 3: the keys that a win pays
    public int spenderLevel; // 0 to 6: chooses the special offer

    // Purse and prompts
    public int lives;
    public int coins;
    public int hardCurrency; // gems
    public int crowns;
    public int videosWatched; // step 0 to 2 of the reward cycle
    public int notificationsConcent; // the room that brings the prompt, then Consent.Answered
    public int rateConcent;
    public bool dailyCoinstInit; // the first coin level needs no wait
    public bool moneyTreeInit; // the first harvest needs no wait

    // Boosters, treasury and story
    public int powerUpRow;
    public int powerUpColumn;
    public int powerUpArea;
    public int treasuryLevel;
    public int coinLevelToPlay;
    public bool[] dialogs = []; // already shown, by dialog number
    public int spell01;
    public int spell02;
    public int spell03;
    public int spell04;
    public int spell05;

    // Castle score, money tree and collection
    public int scoreCastle;
    public int treeMoneyDaysLeft;
    public string?[] collectionTypeTag = []; // the best item found of each type

    // Shop: one slot is the same index of the three arrays
    public List<string> newShopItemTags = [];
    public string?[] shopItemTag = [];
    public int[] shopItemPrice = [];
    public bool[] shopItemSC = []; // priced in coins, not gems

    // Daily quests: one quest is the same index of the three arrays
    public string?[] dailyQuestTypeTag = [];
    public int[] dailyQuestLevel = [];
    public int[] dailyQuestTimesDone = [];
    public List<string> newQuestDailyTags = [];

    // Campaign quests, likewise
    public string?[] campaignQuestTypeTag = [];
    public int[] campaignQuestLevel = [];
    public int[] campaignQuestTimesDone = [];
    public List<string> newQuestCampaignTags = [];

    // View
    public bool itemInfoPanelMini;
    public int cameraPosX;
    public int cameraPosY;
    public int cameraZoom;

    // Creatures in roster order; an empty tag is a free slot
    public DateTime saveTime; // sleeping creatures are timed from it
    public string?[] creatureTag = [];
    public bool[] creatureSleeping = [];
    public int[] creatureColumn = [];
    public int[] creatureRow = [];
    public int[] creatureActionPoints = [];
    public bool addSleepingCreature;
    public bool removeSleepingCreature;

    // Rooms by number (see RoomState)
    public int[] roomStates = [];

    // Castle items; an empty or absent tag is a free slot
    public string?[] moveableTag = [];
    public int[] moveableColumn = [];
    public int[] moveableRow = [];
    public int[] moveableHitPoints = [];
    public int[] moveableGreyPoints = [];
    public int[] moveableGreyPointsOrig = [];
    public bool[] moveableIsLeft = [];
    public List<string> itemsInReserve = []; // waiting for a free tile

    // The structure's version, and everything added since the first one
    public int gameVersion;
    public bool gameVersionPrices; // the shop must take its prices anew
    public List<string> bonusCodesUsed = [];
    public int currentEventID;
    public int mergeEventState; // see WindowState
    public int winEventState;
    public int hatchEventState;
    public bool isStartingLevel;
    public string? lastLoginDate;
    public string? dailyBonusDate;
    public int dailyBonusDay;
}
