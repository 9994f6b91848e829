using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Events;

/// <summary>Opens and closes the timed events by the device's clock, and buys back what an ended one leaves behind.</summary>
public sealed class EventManager : CastleComponent
{
    private const int GateRoom = 6;
    private const int GateLevel = 110;
    private const float PollSeconds = 0.1f;

    public readonly IReadOnlyList<EventData> eventsList;

    public int currentEventID = SaveData.NoEvent;
    public int mergeEventState;
    public int winEventState;
    public int hatchEventState;

    private readonly EventsView view;
    private Routine? announcing;

    /// <summary>Coins already paid for removed items, which the player has yet to be told of.</summary>
    private int goldCompensation;

    public EventManager(SceneObject host)
        : base(host)
    {
        eventsList = Content.Events;
        view = new EventsView(Hub.View, this);
    }

    public EventData? Current => currentEventID == SaveData.NoEvent ? null : eventsList[currentEventID];

    /// <summary>The current event, while its hatch window is open.</summary>
    public EventData? HatchingEvent => hatchEventState == WindowState.Open ? Current : null;

    public bool IsMergeEventOn => Current is not null && mergeEventState == WindowState.Open;

    public bool IsWinEventOn => Current is not null && winEventState == WindowState.Open;

    private int[] States => [mergeEventState, winEventState, hatchEventState];

    /// <summary>Checks the calendar. It may be called at any time and as often as anyone likes.</summary>
    public void UpdateEvents()
    {
        FindEventNow();
        CleanUpEndedWindows();
        view.UpdateEventUI(Current);
        announcing?.Stop();
        announcing = StartRoutine(ResolveEventConflicts());
    }

    public void OpenEventPanel()
    {
        Sounds.ButtonSoundPlay();
        ShowEventPanel();
    }

    public void ButtonOKCompensationPopup()
    {
        Hub.UpdateCurrencyNumber();
        Hub.Rewards.ShowMultipleRewards(RewardCounts.Of(goldCompensation));
        goldCompensation = 0;
        view.eventOverPopup.Hide();
        ShowEventPanel();
    }

    protected override void Start() => UpdateEvents();

    protected override void OnFocus()
    {
        // A level keeps the event that it was started under; the return to the castle checks again.
        if (Hub.isActive)
            UpdateEvents();
    }

    private void FindEventNow()
    {
        (currentEventID, mergeEventState, winEventState, hatchEventState) = (SaveData.NoEvent, 0, 0, 0);
        if (Save.roomStates[GateRoom] < RoomState.Fogged || Save.level < GateLevel)
            return;

        foreach (var (index, entry) in eventsList.Index())
        {
            if (Array.ConvertAll(entry.Windows, window => window.StateAt(Engine.Now)) is [var merge, var win, var hatch] states
                && states.Contains(WindowState.Open))
            {
                (currentEventID, mergeEventState, winEventState, hatchEventState) = (index, merge, win, hatch);
                return;
            }
        }
    }

    private void CleanUpEndedWindows()
    {
        var isEventOver = Save.currentEventID != SaveData.NoEvent && Save.currentEventID != currentEventID;
        CleanUp(ref Save.mergeEventState, mergeEventState, Content.Families.eventMergeTags);
        CleanUp(ref Save.winEventState, winEventState, Content.Families.eventWinTags);
        CleanUp(ref Save.hatchEventState, hatchEventState, []);

        void CleanUp(ref int savedState, int state, IEnumerable<string> leftovers)
        {
            if (!isEventOver && (savedState != WindowState.Open || state == WindowState.Open))
                return;

            // The coins are paid as the items go, so no restart or second check can lose or double them.
            var coins = leftovers.Sum(BoardCastle.CleanUpEventMoveables);
            SaveBounds.Add(ref Save.coins, coins);
            goldCompensation += coins;
            savedState = WindowState.Over;
            view.eventPanel.Hide();
        }
    }

    private IEnumerator<Wait> ResolveEventConflicts()
    {
        int[] saved = [Save.mergeEventState, Save.winEventState, Save.hatchEventState];
        var hasNewWindow = States.Zip(saved).Any(window => window is (WindowState.Open, not WindowState.Open));
        if (goldCompensation > 0)
            Hub.HideSpecialOffers();

        if (goldCompensation > 0 || hasNewWindow)
        {
            do
                yield return Wait.Seconds(PollSeconds);
            while (!view.eventOverPopup.IsShown && !(Hub.isActive && Tutorial.IsNothingToInterrupt()));

            if (goldCompensation > 0)
                view.ShowCompensation(goldCompensation);
            else
                ShowEventPanel();
        }

        (Save.currentEventID, Save.mergeEventState, Save.winEventState, Save.hatchEventState) =
            (currentEventID, mergeEventState, winEventState, hatchEventState);
        GameData.SaveData();
    }

    private void ShowEventPanel()
    {
        if (Current is { } current)
            view.ShowEvent(current, States);
    }
}
