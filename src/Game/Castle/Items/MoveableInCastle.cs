using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Looks;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Items;

/// <summary>An item of the castle. This file is its place on the board; the others are handling and work.</summary>
public sealed partial class MoveableInCastle : CastleComponent
{
    /// <summary>No item covers more tiles than this along either axis.</summary>
    public const int LongestSide = 2;

    private const float SettlingSeconds = 1;
    private const float StepAside = 0.9f;

    public readonly bool canMove;
    public readonly int levelFurniture;
    public readonly int score;

    /// <summary>The anchor: the lowest column and row that the item covers.</summary>
    public int column;
    public int row;

    /// <summary>Where it would land if it were dropped now.</summary>
    public int tempColumn;
    public int tempRow;

    public int sizeX;
    public int sizeY;
    public bool isLeft;

    /// <summary>Another item is held over its tile, so it steps aside.</summary>
    public bool isNotAlone;

    private bool isJustCreated;

    /// <summary>Stands an item on the record's tile, which must be free.</summary>
    public MoveableInCastle(SceneObject layer, MoveableRecord record)
        : base(layer.AddChild(record.Tag))
    {
        var (catalog, table) = (Find<BoardCastle>().Catalog, Tables.loadMoveables);
        Host.Tag = record.Tag;
        Family = catalog.FamilyOf(Tag)!;
        canMove = Family.Kind != FamilyKind.Cage;
        (levelFurniture, score, hitPointsOriginal) = (table.GetLevel(Tag), table.GetScore(Tag), table.GetHitPoints(Tag));
        hitPoints = record.HitPoints > 0 ? record.HitPoints : hitPointsOriginal;
        (greyPoints, greyPointsOriginal) = (record.GreyPoints, Math.Max(record.GreyPoints, record.GreyPointsOriginal));

        View = new ItemView(Host, catalog.PictureOf(Tag), isGrey: greyPoints > 0);
        Face(record.IsLeft);
        OccupyTiles(record.Column, record.Row);
        Host.Position = TileGeometry.PositionOf(column, row);
    }

    public string Tag => Host.Tag;

    public Family Family { get; }

    public ItemView View { get; }

    public bool HasTwoFacings => View.HasTwoFacings;

    public bool IsSmall => sizeX * sizeY == 1;

    /// <summary>The middle of its footprint, on the floor.</summary>
    public Vector2 Center => TileGeometry.PositionOf(column + (sizeX - 1) / 2f, row + (sizeY - 1) / 2f);

    public MoveableRecord Record => new(Tag, column, row, isLeft, hitPoints, greyPoints, greyPointsOriginal);

    public bool TileOccupiedByThis(int columnCheck, int rowCheck) =>
        columnCheck >= column && columnCheck < column + sizeX && rowCheck >= row && rowCheck < row + sizeY;

    public bool TilesEmptyOrOccupiedByThis(int columnCheck, int rowCheck) =>
        BoardCastle.Fits(columnCheck, rowCheck, sizeX, sizeY, asker: this);

    /// <summary>Pops into being at a point, and makes its way from there to its tile.</summary>
    public void AppearFrom(Vector2 origin)
    {
        View.PopOut(hops: origin != Host.Position);
        Host.Position = origin;
        isJustCreated = true;
    }

    /// <summary>Turns to its other side, moving over if it must. Without a place it stays as it is.</summary>
    public void Rotate()
    {
        ReleaseOccupiedTiles();
        var place = BoardCastle.FindEmptySlot(TileGeometry.PositionOf(column, row), sizeY, sizeX);
        if (place is null)
        {
            OccupyTiles(column, row);
            View.Refuse();
            return;
        }

        takenByCreature?.ResetTarget();
        Face(!isLeft);
        OccupyTiles(place.Value.column, place.Value.row);
        View.Squash();
    }

    /// <summary>Takes the item off the board for good.</summary>
    public void Remove()
    {
        if (IsSelected)
            BoardCastle.CancelSelectAnimation();
        takenByCreature?.ResetTarget();
        ReleaseOccupiedTiles();
        Host.Destroy();
    }

    protected override void Start() => StartRoutine(WaitNormalSpeed());

    protected override void Update()
    {
        if (isMoving)
            FollowPointer();
        if (highlightingCreature is not null)
            WatchHighlightingCreature();

        var newPosition = TileGeometry.PositionOf(tempColumn, tempRow);
        if (isNotAlone)
            newPosition.X -= StepAside * TileGeometry.ColumnStep.X;
        if (Host.Position != newPosition)
            GlideTowards(newPosition);
        View.Step();
    }

    private void GlideTowards(Vector2 newPosition)
    {
        const float CloseEnough = 0.2f;
        var share = BoardCastle.itemsMovementSpeed * Engine.FrameTime / (isJustCreated && !isMoving ? 3 : 1);
        Host.Position = Vector2.Distance(Host.Position, newPosition) < CloseEnough
            ? newPosition
            : Vector2.Lerp(Host.Position, newPosition, Math.Min(share, 1));
    }

    private IEnumerator<Wait> WaitNormalSpeed()
    {
        yield return Wait.Seconds(SettlingSeconds);
        isJustCreated = false;
        ShakePrison();
    }

    private void Face(bool left)
    {
        isLeft = left;
        (sizeX, sizeY) = BoardCastle.FootprintOf(Tag, isLeft);
        View.Face(isLeft, sizeX, sizeY);
    }

    private void MoveTo(int newColumn, int newRow)
    {
        ReleaseOccupiedTiles();
        OccupyTiles(newColumn, newRow);
    }

    private void OccupyTiles(int newColumn, int newRow)
    {
        (column, row) = (tempColumn, tempRow) = (newColumn, newRow);
        BoardCastle.allBoardItems[column, row] = this;
        MarkTiles(isEmpty: false);
        Host.Name = $"{Tag}( {column}, {row} )";
        Host.Order = BoardCastle.castle.OrderOf(column, row, sizeX, sizeY);
    }

    private void ReleaseOccupiedTiles()
    {
        BoardCastle.allBoardItems[column, row] = null;
        MarkTiles(isEmpty: true);
    }

    private void MarkTiles(bool isEmpty)
    {
        foreach (var (c, r) in new TileBlock(column, row, sizeX, sizeY))
            BoardCastle.emptyTiles[c, r] = isEmpty;
    }
}
