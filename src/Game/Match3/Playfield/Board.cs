using Solvo.Game.Match3.Goals;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Matching;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Playfield;

/// <summary>The board of one level: what lies in each cell, and whose turn it is.</summary>
public sealed partial class Board : Component
{
    public const float CellSize = 51.2f;

    public readonly int level;
    public readonly Level design;
    public readonly BoardTuning tuning;
    public readonly FindMatches findMatches;
    public readonly GoalControler goalControler;
    public readonly Spreading spreading;

    /// <summary>Every cell in the order of all scans: column by column from the left, each from the bottom.</summary>
    public readonly Cell[] cells;

    public readonly Layer<bool> blankTiles;
    public readonly Layer<Tile> breakableTiles;
    public readonly Layer<Tile> lockedTiles;
    public readonly Layer<Tile> concreteTiles;
    public readonly Layer<Tile> slimeTiles;
    public readonly Layer<Tile> ingredientTiles;
    public readonly Layer<Dot> allDots;

    /// <summary>Vacant cells that nothing can fall into, so that only a slide fills them.</summary>
    public readonly Layer<bool> emptyTiles;

    /// <summary>The taught move, until it is made or dropped.</summary>
    public TutorialLevel? tutorialMove;

    private readonly SoundManager soundManager;

    public Board(
        SceneObject host, int level, Level design, BoardTuning tuning, GoalControler goalControler, SoundManager soundManager)
        : base(host)
    {
        this.level = level;
        this.design = design;
        this.tuning = tuning;
        this.goalControler = goalControler;
        this.soundManager = soundManager;
        tutorialMove = design.Tutorial;
        findMatches = new FindMatches(this, soundManager);
        spreading = new Spreading(this, soundManager, Dice);

        cells =
            [.. from column in Enumerable.Range(0, Width) from row in Enumerable.Range(0, Height) select new Cell(column, row)];
        blankTiles = new(Width, Height);
        breakableTiles = new(Width, Height);
        lockedTiles = new(Width, Height);
        concreteTiles = new(Width, Height);
        slimeTiles = new(Width, Height);
        ingredientTiles = new(Width, Height);
        allDots = new(Width, Height);
        emptyTiles = new(Width, Height);
        SetUp();
        ShuffleIfBornDeadLocked();
    }

    /// <summary>A piece or obstacle has come onto the board after the set-up.</summary>
    public event Action<BoardThing>? Added;

    public event Action<BoardThing>? Landed;

    public int Width => design.Width;
    public int Height => design.Height;

    public static Vector2 PositionOf(Cell cell) => new Vector2(cell.Column, cell.Row) * CellSize;

    /// <summary>The way from the centre of a board's lowest left cell to that of its highest right one.</summary>
    public static Vector2 SpanOf(Level level) => PositionOf(new Cell(level.Width - 1, level.Height - 1));

    public static Cell CellAt(Vector2 position) =>
        new((int)MathF.Round(position.X / CellSize), (int)MathF.Round(position.Y / CellSize));

    /// <summary>The cell is part of the board: neither a hole nor beyond the edge.</summary>
    public bool HasTile(Cell cell) => design.Contains(cell) && !blankTiles[cell];

    public bool Holds(Cell cell, string tag) => allDots[cell]?.tag == tag;

    /// <summary>A chain, fog or ivy lies on the cell.</summary>
    public bool IsCovered(Cell cell) => lockedTiles[cell] is not null || slimeTiles[cell] is not null;

    /// <summary>The cell holds a piece that nothing covers or coats, so that it can be moved.</summary>
    public bool IsFree(Cell cell) => allDots[cell] is { coat: null } && !IsCovered(cell);

    public bool HasFreeCrystal(Cell cell) => IsFree(cell) && !allDots[cell]!.isPowerUp;

    /// <summary>A random free crystal, sparing those that the taught move needs.</summary>
    public Cell? FindRandomCrystal(Dice dice)
    {
        // The idle blink asks all the time, so the list stays off the heap.
        Span<Cell> free = stackalloc Cell[cells.Length];
        int count = 0;
        foreach (var cell in cells)
        {
            if (HasFreeCrystal(cell) && tutorialMove?.Needs(cell) != true)
                free[count++] = cell;
        }

        return count > 0 ? free[dice.Range(0, count)] : null;
    }

    /// <summary>Every piece and obstacle, from the bottom layer to the top.</summary>
    public IEnumerable<BoardThing> Things() =>
        cells.SelectMany(cell => (BoardThing?[])
        [
            breakableTiles[cell], allDots[cell], ingredientTiles[cell], concreteTiles[cell], lockedTiles[cell], slimeTiles[cell],
        ]).OfType<BoardThing>();

    public void Add(BoardThing thing)
    {
        if (thing is Dot dot)
            allDots[dot.cell] = dot;
        else if (thing is Tile tile)
            LayerOf(tile)[tile.cell] = tile;
        Added?.Invoke(thing);
    }

    public void Remove(BoardThing thing)
    {
        thing.isGone = true;
        if (thing is Tile tile)
            LayerOf(tile)[tile.cell] = null;
        else
            allDots[thing.cell] = null;
    }

    protected override void Update()
    {
        Glide(allDots);
        Glide(ingredientTiles);
    }

    private void Glide<T>(Layer<T> layer) where T : BoardThing
    {
        foreach (var thing in layer.All)
        {
            if (thing is not null && thing.Glide(tuning))
                Landed?.Invoke(thing);
        }
    }

    private Layer<Tile> LayerOf(Tile tile) => tile.kind.Slot switch
    {
        TileSlot.Underlay => breakableTiles,
        TileSlot.Chain => lockedTiles,
        TileSlot.Cover => slimeTiles,
        TileSlot.Ingredient => ingredientTiles,
        _ => concreteTiles,
    };
}
