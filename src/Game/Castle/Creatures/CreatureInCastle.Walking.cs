using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Creatures;

// Which tile a creature holds, and how it gets there.
public sealed partial class CreatureInCastle
{
    private const float ShortestStroll = 30;
    private const float HomewardPace = 4;
    private const float StrollingPace = 1 / 3f;

    /// <summary>Tiles whose distances differ by less than this are about as likely to be chosen.</summary>
    private const float Whim = 90;

    /// <summary>The tile that it stands on or is heading for.</summary>
    public int column;
    public int row;

    /// <summary>How high it hovers. It sinks halfway to work.</summary>
    public float YOffset => creatureState == CreatureState.working || isMoving ? template.YOffset / 2 : template.YOffset;

    private static ReadOnlySpan<float> SearchRadii => [100, 400, 700];

    private Vector2 StandingPoint => TileGeometry.PositionOf(column, row) + new Vector2(0, YOffset);

    private Vector2 FootPoint => Host.Position - new Vector2(0, YOffset);

    public bool ArrivedToTile() => Gait.HasArrived(Host.Position, StandingPoint);

    public void RotateToDirection(float x) => view.FaceRight(x > Host.Position.X);

    /// <summary>Reserves the tile and walks there, unless another creature has it.</summary>
    public void GoToTile(int tileColumn, int tileRow)
    {
        if (OtherAt(tileColumn, tileRow) is null)
        {
            creatureState = HasBox ? CreatureState.carrying : CreatureState.moving;
            Occupy(tileColumn, tileRow);
            RotateToDirection(StandingPoint.X);
        }
        else if (HasBox)
        {
            FindEmptySlot();
        }
        else
        {
            ResetTarget();
            creatureState = CreatureState.idle;
        }
    }

    /// <summary>Walks off to a free tile nearby; with a box, to one that can take an item.</summary>
    public void FindEmptySlot()
    {
        foreach (var radius in SearchRadii)
        {
            if (FreeTileWithin(radius) is { } near)
            {
                GoToTile(near.column, near.row);
                return;
            }
        }

        if (FirstFreeTile() is { } far)
            GoToTile(far.column, far.row);
        else if (!HasBox)
            Log.LogDebug("Empty slot for creature not found, radius is: 1000");
    }

    protected override void Update()
    {
        if (IsStopped)
            return;

        var glide = BoardCastle.itemsMovementSpeed;
        var pace = creatureState switch
        {
            CreatureState.sleeping => HomewardPace,
            CreatureState.waiting => StrollingPace,
            _ => 1,
        };
        if (isMoving)
            Host.Position = Gait.Glide(Host.Position, FollowPointer(), glide);
        else if (isOrderedByPlayer || isSettling)
            Host.Position = Gait.Hurry(Host.Position, StandingPoint, glide);
        else
            Host.Position = Gait.Walk(Host.Position, StandingPoint, pace * Content.Creatures.MovementSpeed);
        isSettling &= !ArrivedToTile();
    }

    private (int column, int row)? FreeTileWithin(float radius)
    {
        var foot = FootPoint;
        var centre = TileGeometry.TileAt(foot);
        var span = (int)(radius / TileGeometry.ColumnStep.Y * 0.56f) + 1;
        (int, int)? best = null;
        var lowestCost = float.MaxValue;
        for (var c = centre.column - span; c <= centre.column + span; c++)
        {
            for (var r = centre.row - span; r <= centre.row + span; r++)
            {
                var distance = Vector2.Distance(foot, TileGeometry.PositionOf(c, r));
                if (distance <= ShortestStroll || distance > radius || !IsFreeTile(c, r))
                    continue;

                // A creature hides what it stands on and takes the presses meant for it, so bare floor comes first.
                var isBare = BoardCastle.allBoardItems[c, r] is null && BoardCastle.allBoardClickables[c, r] is null;
                var cost = distance + Dice.Range(0, Whim) + (isBare ? 0 : radius + Whim);
                if (cost < lowestCost)
                    (best, lowestCost) = ((c, r), cost);
            }
        }

        return best;
    }

    private (int column, int row)? FirstFreeTile()
    {
        for (var c = 0; c < BoardCastle.width; c++)
        {
            for (var r = 0; r < BoardCastle.height; r++)
            {
                if (IsFreeTile(c, r))
                    return (c, r);
            }
        }

        return null;
    }

    private bool IsFreeTile(int c, int r) =>
        IsWalkable(c, r) && BoardCastle.allBoardCreatures[c, r] is null && (!HasBox || BoardCastle.emptyTiles[c, r]);

    private bool IsWalkable(int c, int r) =>
        BoardCastle.IsOnBoard(c, r) && !BoardCastle.blankTiles[c, r] && !BoardCastle.IsTileLocked(c, r);

    private bool IsOverFloor()
    {
        var (c, r) = TileGeometry.TileAt(FootPoint);
        return BoardCastle.IsOnBoard(c, r) && BoardCastle.tileRoomNumber[c, r] is >= 0 and var room
            && Save.roomStates[room] >= RoomState.Fogged;
    }

    private CreatureInCastle? OtherAt(int c, int r) =>
        BoardCastle.allBoardCreatures[c, r] is { } other && other != this ? other : null;

    private void MakeWay()
    {
        ResetTarget();
        FindEmptySlot();
    }

    // A newcomer on a held tile goes without one until it has found its own.
    private void Occupy(int c, int r)
    {
        LeaveTile();
        (column, row, isSettling) = (c, r, false);
        BoardCastle.allBoardCreatures[c, r] ??= this;
    }

    private void LeaveTile()
    {
        if (BoardCastle.allBoardCreatures[column, row] == this)
            BoardCastle.allBoardCreatures[column, row] = null;
    }
}
