using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Gestures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Looks;
using Solvo.Game.Castle.Merging;

namespace Solvo.Game.Castle;

/// <summary>The castle's merge board. It is built once, and waits idle while a level is played.</summary>
public sealed partial class BoardCastle : CastleComponent
{
    public readonly CastleLayout castle;
    public readonly IReadOnlyList<RoomCastleTypeClass> castleRoomLayout;
    public readonly int width;
    public readonly int height;
    public readonly float itemsMovementSpeed;

    /// <summary>False from leaving for a level until the return.</summary>
    public bool isActive = true;

    public CastleState currentState = CastleState.boardAvailable;

    public BoardCastle(Space space)
        : base(space)
    {
        Space = space;
        castle = Content.Castle;
        (width, height, castleRoomLayout) = (castle.width, castle.height, castle.castleRoomLayout);
        itemsMovementSpeed = Content.CastleTuning.ItemsMovementSpeed;

        tileRoomNumber = new int[width, height];
        blankTiles = new bool[width, height];
        emptyTiles = new bool[width, height];
        blockedTiles = new bool[width, height];
        allBoardItems = new MoveableInCastle?[width, height];
        allBoardCreatures = new CreatureInCastle?[width, height];
        allBoardClickables = new ClickableInCastle?[width, height];

        Catalog = new Catalog(Content.Families, Tables, Dice, Log, EventPrizes);
        Owed = new OwedResults(space);
        Effects = new CastleEffects(space);
        Aim = new AimView(space);
        Taps = new TapManager(Content.CastleTuning);
        Hints = new BoardHintManager(space.AddChild("hints"));
        _ = new CastleInput(Camera);
        _ = new CameraDragAndZoom(Camera);
    }

    /// <summary>The world that the castle stands in.</summary>
    public Space Space { get; }

    public Camera Camera => Space.Camera;

    public Catalog Catalog { get; }

    public OwedResults Owed { get; }

    public CastleEffects Effects { get; }

    public AimView Aim { get; }

    public TapManager Taps { get; }

    public BoardHintManager Hints { get; }

    public Vector2 PointerInWorld => Camera.ScreenToWorld(Input.Position);

    /// <summary>No cutscene has locked the castle.</summary>
    public bool TakesInput => currentState is CastleState.boardAvailable or CastleState.boardMovingObject;

    /// <summary>Stops all that moves, before a level. The hub waits for <see cref="isActive"/> to clear.</summary>
    public IEnumerator<Wait> MakeBoardIdle()
    {
        CancelSelectAnimation();
        yield return Wait.For(PauseCreatures());
        isActive = false;
    }

    /// <summary>Wakes the board after a level.</summary>
    public void LoadReferences()
    {
        isActive = true;
        ResumeCreatures();
    }

    protected override void Start()
    {
        SetUpCastle();
        SetUpNPCs();
    }

    protected override void Update() => HighlightPotentialMatches();
}
