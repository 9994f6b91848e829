using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Items;

// The item in the player's hand: selecting, dragging, dropping, and moving by taps.
public sealed partial class MoveableInCastle
{
    private const float TapMoveSeconds = 0.3f;

    /// <summary>The pointer holds the item.</summary>
    public bool isMoving;

    /// <summary>Its information panel has been opened for this selection.</summary>
    private bool isTappedOnce;

    private bool tapEventSubscribed;

    /// <summary>The item that was selected when this one was pressed.</summary>
    private MoveableInCastle? otherMoveable;

    /// <summary>The item that steps aside for this one.</summary>
    private MoveableInCastle? itemNotAlone;

    public bool IsSelected => BoardCastle.itemToMove == this;

    private bool IsDragged => Input.Touches is [{ IsDragging: true }, ..];

    // The lesson points at the cage's button, so a stray tap must not take the button away.
    private bool StaysSelected => Save.tutorialStep == TutorialStep.FreeCage && Tag == ItemTags.FirstCage;

    public void OnMoveableMouseDown()
    {
        Sounds.FingerClick();
        if (!BoardCastle.TakesInput)
            return;

        View.ClickAnimation();
        ListenForTaps(true);
        takenByCreature?.ResetTarget();
        if (greyPoints > 0)
            return;

        var previous = IsSelected ? null : BoardCastle.itemToMove;
        BoardCastle.Select(this);
        if (canMove)
        {
            (otherMoveable, isMoving) = (previous, true);
            BoardCastle.currentState = CastleState.boardMovingObject;
        }
        else
        {
            SelectThis();
        }
    }

    public void OnMoveableMouseUp()
    {
        if (!isMoving || !BoardCastle.TakesInput)
            return;

        if (IsDragged)
            Drop();
        else if (otherMoveable is { Exists: true } other)
            SwapByTap(other);
        else if (isTappedOnce)
            BoardCastle.CancelSelectAnimation();
        else
            SelectThis();
        LetGo();
    }

    /// <summary>The player tapped a floor tile while this item was selected.</summary>
    public void CheckMoveEmptySlot(int newColumn, int newRow)
    {
        if (canMove && TilesEmptyOrOccupiedByThis(newColumn, newRow))
        {
            MoveTo(newColumn, newRow);
            View.Hop();
            StartRoutine(TryMatchingAfterGlide());
        }

        if (!StaysSelected)
            BoardCastle.CancelSelectAnimation();
    }

    /// <summary>The selection has left this item. If it was still held, it goes back to its tile.</summary>
    internal void OnDeselected()
    {
        isTappedOnce = false;
        LetGo();
    }

    protected override void OnDestroyed() => ListenForTaps(false);

    private void SelectThis()
    {
        isTappedOnce = true;
        Hub.UpdateItemInfoPanel(Tag);
    }

    private void LetGo()
    {
        if (!isMoving)
            return;
        (isMoving, otherMoveable, tempColumn, tempRow) = (false, null, column, row);
        Displace(null);
        View.Lower();
        if (BoardCastle.currentState == CastleState.boardMovingObject)
            BoardCastle.currentState = CastleState.boardAvailable;
    }

    private void FollowPointer()
    {
        // A cutscene that begins during a drag swallows the release.
        if (BoardCastle.currentState != CastleState.boardMovingObject || !(Input.IsHeld || Input.WentUp))
        {
            BoardCastle.CancelSelectAnimation();
            return;
        }

        if (!IsDragged)
            return;
        var (c, r) = TileGeometry.TileAt(BoardCastle.PointerInWorld);
        if (CanDropAt(c, r))
            (tempColumn, tempRow) = (c, r);
        Displace(OtherItemAtTarget());
        View.Carry(BoardCastle.PointerInWorld);
    }

    private bool CanDropAt(int c, int r) =>
        TilesEmptyOrOccupiedByThis(c, r)
        || (IsSmall && !BoardCastle.IsTileLocked(c, r)
            && BoardCastle.allBoardItems[c, r] is { IsSmall: true, canMove: true, greyPoints: <= 0 });

    private MoveableInCastle? OtherItemAtTarget() =>
        BoardCastle.allBoardItems[tempColumn, tempRow] is { } other && other != this ? other : null;

    private void Displace(MoveableInCastle? other)
    {
        itemNotAlone?.isNotAlone = false;
        itemNotAlone = other;
        other?.isNotAlone = true;
    }

    private void Drop()
    {
        // Something new may have been put on the target since the pointer last crossed it.
        var (c, r) = CanDropAt(tempColumn, tempRow) ? (tempColumn, tempRow) : (column, row);
        var other = BoardCastle.allBoardItems[c, r] is { } found && found != this ? found : null;
        BoardCastle.CancelSelectAnimation();
        if (other?.Tag == Tag && BoardCastle.TryMatching(other, itemOnTop: this))
            return;

        TakeTile(c, r, other);
        if (!BoardCastle.TryMatching(this))
            BoardCastle.Effects.Dust(Center);
    }

    private void SwapByTap(MoveableInCastle other)
    {
        BoardCastle.CancelSelectAnimation();
        if (IsSmall && other is { IsSmall: true, canMove: true })
        {
            other.TakeTile(column, row, this);
            other.View.Hop();
        }

        other.StartRoutine(other.TryMatchingAfterGlide());
        BoardCastle.TryMatching(this);
    }

    // The tile that this item leaves is free, so the one that it pushes away always finds a place.
    private void TakeTile(int newColumn, int newRow, MoveableInCastle? holder)
    {
        ReleaseOccupiedTiles();
        holder?.FindClosestEmptySlot();
        OccupyTiles(newColumn, newRow);
    }

    private void FindClosestEmptySlot()
    {
        takenByCreature?.ResetTarget();
        var place = BoardCastle.FindEmptySlot(Center, sizeX, sizeY)!.Value;
        MoveTo(place.column, place.row);
        View.Hop();
    }

    private IEnumerator<Wait> TryMatchingAfterGlide()
    {
        yield return Wait.Seconds(TapMoveSeconds);
        BoardCastle.TryMatching(this);
    }

    private void ListenForTaps(bool listens)
    {
        if (listens == tapEventSubscribed)
            return;
        tapEventSubscribed = listens;
        if (listens)
            BoardCastle.Taps.OnTapDetected += OnTapDetected;
        else
            BoardCastle.Taps.OnTapDetected -= OnTapDetected;
    }

    private void OnTapDetected(bool isDoubleTap)
    {
        ListenForTaps(false);
        if (!isDoubleTap || !BoardCastle.TakesInput || !IsAvailableForWork())
            return;
        OrderCreatureToWork();
        BoardCastle.CancelSelectAnimation();
    }
}
