using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Creatures;

/// <summary>A creature that is awake on the board. It strolls, waits and works as it pleases, until it is tired.</summary>
public sealed partial class CreatureInCastle : CastleComponent
{
    /// <summary>The family that mines gold instead of making furniture.</summary>
    public const string Dragons = "Dragons01";

    private const float Glance = 0.1f;

    public readonly string creatureType;
    public readonly int levelCreature;
    public readonly int score;

    // The weights of what it does next; the tutorial writes them to steer it.
    public float statRoam;
    public float statWait;
    public float statWork;
    public float statWorkFurniture;

    public int actionPoints;
    public CreatureState creatureState;

    /// <summary>It hurries, and takes no second order.</summary>
    public bool isOrderedByPlayer;

    /// <summary>What it works on, or is heading for.</summary>
    public IWorkplace? target;

    private readonly CreatureTemplate template;
    private readonly CreatureView view;

    public CreatureInCastle(SceneObject host, string picture, int column, int row)
        : base(host)
    {
        var table = Tables.loadCreatures;
        creatureType = table.GetType(Tag);
        levelCreature = table.GetLevel(Tag);
        score = table.GetScore(Tag);
        actionPoints = table.GetActionPoints(Tag);

        template = Content.Creatures.Templates[creatureType];
        FollowOwnWill();
        view = new CreatureView(this, picture, flies: template.YOffset > 0);
        Occupy(column, row);
        UpdateOrderInLayer();
    }

    public string Tag => Host.Tag;

    public bool IsDragon => creatureType == Dragons;

    /// <summary>It holds the box that it got from a generator.</summary>
    public bool HasBox { get; private set; }

    public bool IsStopped => creatureState == CreatureState.paused;

    /// <summary>It would follow an order of the player.</summary>
    public bool IsFree =>
        !isOrderedByPlayer && creatureState is CreatureState.idle or CreatureState.waiting or CreatureState.moving;

    /// <summary>Sets the weights of what it does next.</summary>
    public void Steer(float work = 0, float workFurniture = 0, float roam = 0, float wait = 0) =>
        (statWork, statWorkFurniture, statRoam, statWait) = (work, workFurniture, roam, wait);

    public void FollowOwnWill() => Steer(template.StatWork, template.StatWorkFurniture, template.StatRoam, template.StatWait);

    /// <summary>Freezes it, box and all, until <see cref="RestoreReferences"/>.</summary>
    public void Pause()
    {
        creatureState = CreatureState.paused;
        isMoving = false;
        ResetTarget();
    }

    public void RestoreReferences() => creatureState = HasBox ? CreatureState.carrying : CreatureState.idle;

    /// <summary>Drops whatever it does and leaves its tile, so that nothing disturbs the merge.</summary>
    public void PrepareCreatureForMerge()
    {
        Pause();
        LeaveTile();
        HasBox = false;
        actionPoints = Math.Max(actionPoints, 1);
        view.Reset();
    }

    /// <summary>Shrinks out of sight, into the house or a merge.</summary>
    public void Vanish() => view.Vanish();

    protected override void Start() => StartRoutine(AIManager());

    protected override void LateUpdate()
    {
        UpdateOrderInLayer();
        view.Refresh(IsOverFloor());
    }

    protected override void OnDestroyed()
    {
        ResetTarget();
        LeaveTile();
    }

    private void UpdateOrderInLayer() =>
        Host.Order = IsDangling ? SortingOrders.Carried : SortingOrders.CreatureAt(FootPoint.Y);

    // One routine plays all of its life, so whoever changes the state or the target also ends what it was doing.
    private IEnumerator<Wait> AIManager()
    {
        while (true)
        {
            yield return creatureState switch
            {
                CreatureState.idle when target is not null => Wait.For(WorkOnObject(target)),
                CreatureState.idle => Wait.For(Ponder()),
                CreatureState.waiting => Wait.For(Dawdle()),
                CreatureState.moving => Wait.For(Travel()),
                CreatureState.carrying => Wait.For(Deliver()),
                CreatureState.sleeping => Wait.For(GoHome()),
                _ => Wait.Seconds(Glance),
            };
        }
    }

    private IEnumerator<Wait> Ponder()
    {
        yield return Wait.Seconds(Glance);
        if (creatureState == CreatureState.idle && target is null && !isMoving)
            ChoseNextAction();
    }

    private void ChoseNextAction()
    {
        isOrderedByPlayer = false;
        if (actionPoints <= 0)
        {
            actionPoints = 0;
            creatureState = CreatureState.sleeping;
            return;
        }

        var draw = Dice.Range(0, statRoam + statWait + statWork + statWorkFurniture);
        if (Picks(statRoam))
        {
            FindEmptySlot();
            creatureState = CreatureState.waiting;
        }
        else if (Picks(statWait))
        {
            creatureState = CreatureState.waiting;
        }
        else if (Picks(statWork))
        {
            HeadFor(FindItemWithHP());
        }
        else if (Picks(statWorkFurniture) && BoardCastle.HasRoomForABox)
        {
            HeadFor(FindFurnitureOrGoldGenerator());
        }

        bool Picks(float weight) => (draw -= weight) < 0;
    }

    private IEnumerator<Wait> Dawdle()
    {
        ResetTarget();
        var end = Engine.Time + template.WaitingTime * Dice.Range(0.7f, 1.3f);
        while (creatureState == CreatureState.waiting && (isMoving || Engine.Time < end))
            yield return Wait.Seconds(Glance);
        Finish(CreatureState.waiting);
    }

    private IEnumerator<Wait> Travel()
    {
        while (creatureState == CreatureState.moving && !ArrivedToTile())
            yield return Wait.Seconds(Glance);
        Finish(CreatureState.moving);
    }

    private IEnumerator<Wait> GoHome()
    {
        LeaveTile();
        (column, row) = (BoardCastle.creatureHouse.column + 2, BoardCastle.creatureHouse.row + 2);
        RotateToDirection(StandingPoint.X);
        while (creatureState == CreatureState.sleeping && !ArrivedToTile())
            yield return Wait.Seconds(Glance);
        if (creatureState != CreatureState.sleeping)
            yield break;

        Vanish();
        yield return Wait.Seconds(0.3f);
        if (creatureState == CreatureState.sleeping)
            BoardCastle.GoToSleep(this);
    }

    // Someone may have given it another state meanwhile, and that one stands.
    private void Finish(CreatureState state)
    {
        if (creatureState == state)
            creatureState = CreatureState.idle;
    }
}
