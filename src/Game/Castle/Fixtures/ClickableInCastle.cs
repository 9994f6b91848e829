using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A fixed object of the castle. This class hears the taps; each kind says what they do.</summary>
public abstract class ClickableInCastle(FixtureSite site) : CastleComponent(site.Host)
{
    public readonly ClickableObjectType clickableObjectType = site.Kind;
    public readonly int roomID = site.RoomID;
    public readonly int column = site.Column;
    public readonly int row = site.Row;

    private bool tapEventSubscribed;

    public abstract FixtureView View { get; }

    /// <summary>Creatures may stand on its tile.</summary>
    public virtual bool IsWalkable => false;

    /// <summary>The player can see it: the roof of a closed room hides what stands inside.</summary>
    public virtual bool IsInSight => StateOfRoom >= RoomState.Fogged;

    /// <summary>The <see cref="RoomState"/> of its room.</summary>
    protected int StateOfRoom => Save.roomStates[roomID];

    protected bool IsRoomOpen => StateOfRoom >= RoomState.Open;

    /// <summary>Nothing is for sale in the castle until the guest wing's door is open.</summary>
    protected bool AreOffersOpen => Save.roomStates[StoryRoom.GuestWing] >= RoomState.Fogged;

    /// <summary>Makes any kind but a door, which also needs a side.</summary>
    public static ClickableInCastle Create(Space space, ClickableObjectType kind, int roomID, int column, int row, int size)
    {
        var site = FixtureSite.On(space, kind, roomID, column, row, size);
        return kind switch
        {
            ClickableObjectType.roomCrystal => new RoomCrystal(site),
            ClickableObjectType.furnitureGenerator => new FurnitureGenerator(site),
            ClickableObjectType.goldGenerator => new GoldGenerator(site),
            ClickableObjectType.treasury => new Treasury(site),
            ClickableObjectType.creatureHouse => new CreatureHouse(site),
            ClickableObjectType.ballVideos => new VideoBall(site),
            ClickableObjectType.treeMoney => new MoneyTree(site),
            ClickableObjectType.unlockRoom => new RoomSign(site),
            ClickableObjectType.reserveItems => new Reserve(site),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }

    public void OnMoveableMouseDown()
    {
        Sounds.FingerClick();
        if (!BoardCastle.TakesInput)
            return;

        View.ClickAnimation();
        if (!tapEventSubscribed)
            StartRoutine(ListenForTap());
    }

    protected virtual void SingleTapped()
    {
    }

    protected virtual void DoubleTapped()
    {
    }

    // Nothing can be pressed in a cutscene, and at its close zoom a button would hide the actors.
    protected override void LateUpdate() => View.FadeSigns(BoardCastle.TakesInput);

    protected override void OnHidden() => Unsubscribe();

    protected override void OnDestroyed() => Unsubscribe();

    // Only for as long as the press lasts: a pan that began here must not leave it waiting for a tap meant for something else.
    private IEnumerator<Wait> ListenForTap()
    {
        BoardCastle.Taps.OnTapDetected += OnTapDetected;
        tapEventSubscribed = true;
        yield return Wait.Until(() => !Input.IsHeld);
        yield return Wait.Frame;
        Unsubscribe();
    }

    private void OnTapDetected(bool isDoubleTap)
    {
        if (!BoardCastle.TakesInput)
            return;

        if (isDoubleTap)
            DoubleTapped();
        else
            SingleTapped();
    }

    private void Unsubscribe()
    {
        if (tapEventSubscribed)
            BoardCastle.Taps.OnTapDetected -= OnTapDetected;
        tapEventSubscribed = false;
    }
}
