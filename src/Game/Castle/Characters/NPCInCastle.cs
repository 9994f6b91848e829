/*
 * Moves a story character between tiles and passes taps to its gift bubble. GoToTile runs the Fly
 * routine, which sets the goal and the state, while Update carries the host towards StandingPoint
 * frame by frame and Fly waits for it to arrive. Teleports skip Update and place the host directly
 * through SetPosition. The field npcState ties these together: it lets Update move the host, and
 * holds back taps and the bubble until a flight is over.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Characters;

/// <summary>A story character, whom cutscenes fly or teleport from tile to tile.</summary>
public sealed class NPCInCastle : CastleComponent
{
    public const string Wizard = "NPC_Tamrel";
    public const string Witch = "NPC_Ostreva";
    public const string Didezaz = "NPC_Evelina";
    public const string Balloon = "NPC_Balloon";

    public static readonly IReadOnlyList<string> Tags = [Wizard, Witch, Didezaz, Balloon];
    public static readonly (int column, int row) WizardHome = (35, 33);
    public static readonly (int column, int row) WitchHome = (36, 32);

    /// <summary>Whoever is in this column waits for a cue, unseen.</summary>
    public const int OffstageColumn = 0;

    /// <summary>The tile that it stands on or is flying to.</summary>
    public int column;
    public int row;
    public NPCState npcState;

    private readonly CharacterTemplate template;
    private readonly GiftBubble? gift;
    /// <summary>
    /// Holds flights only; a teleport is not stopped by a new flight.
    /// </summary>
    private Routine? flight;
    /// <summary>
    /// Part of StandingPoint, so changing it while the character moves makes Update raise or lower
    /// the figure.
    /// </summary>
    private float yOffset;
    private bool fastSpeed;
    private bool isPressed;

    public NPCInCastle(SceneObject host, int column, int row)
        : base(host)
    {
        // The host's tag picks the template, so it must be set before construction.
        template = Content.Creatures.Characters[host.Tag];
        yOffset = template.YOffsetStand;
        View = new CharacterView(host, template, IsBalloon);
        if (template.TimesToClick > 0)
            gift = new GiftBubble(this, template);
        // Comes last, because it reads yOffset and template and needs View.
        SetPosition(column, row);
    }

    public CharacterView View { get; }

    private bool IsBalloon => Host.Tag == Balloon;

    private Vector2 StandingPoint => TileGeometry.PositionOf(column, row) + new Vector2(template.XOffset, yOffset);

    public bool ArrivedToTile() => Gait.HasArrived(Host.Position, StandingPoint);

    public void RotateToDirection(float x) => View.FaceRight(x > Host.Position.X);

    public void SetPosition(int newColumn, int newRow)
    {
        (column, row) = (newColumn, newRow);
        Host.Position = StandingPoint;
        View.Place(isOnStage: column != OffstageColumn, Content.Castle.BaseOrder(column, row));
    }

    /// <summary>Starts a flight, in place of any that is under way. It is over when the character is idle again.</summary>
    public void GoToTile(int tileColumn, int tileRow, bool isFastMove, bool keepCloudAfterMove)
    {
        flight?.Stop();
        flight = StartRoutine(Fly(tileColumn, tileRow, isFastMove, keepCloudAfterMove || IsBalloon));
    }

    public void DidezazTeleportIn(int newColumn, int newRow) =>
        StartRoutine(Teleport(CharacterView.IsAppear, 0.2f, newColumn, newRow));

    public void DidezazTeleportOut(int newColumn, int newRow) =>
        StartRoutine(Teleport(CharacterView.IsDisappear, 2, newColumn, newRow));

    /// <summary>
    /// The castle must be available both now and at the release, so a press begun in a cutscene
    /// does not count when the cutscene ends.
    /// </summary>
    public void OnNPCMouseDown() => isPressed = BoardCastle.currentState == CastleState.boardAvailable;

    public void OnNPCMouseUp()
    {
        // Judged on the screen: a pan keeps the same point of the world under the finger.
        var isTap = isPressed && !Input.Touches[0].IsDragging;
        isPressed = false;
        if (isTap && BoardCastle.currentState == CastleState.boardAvailable && npcState == NPCState.idle)
            gift?.TapOnTamrel();
    }

    protected override void Update()
    {
        if (npcState != NPCState.moving)
            return;

        Host.Position = fastSpeed
            ? Gait.Hurry(Host.Position, StandingPoint, BoardCastle.itemsMovementSpeed)
            : Gait.Walk(Host.Position, StandingPoint, template.Pace * Content.Creatures.MovementSpeed);
    }

    private IEnumerator<Wait> Fly(int tileColumn, int tileRow, bool isFastMove, bool staysAloft)
    {
        npcState = NPCState.moving;
        gift?.Hide();
        // The column and row are still the old ones, so for the next half second Update lifts the
        // character above the tile it was bound to.
        yOffset = template.YOffsetFly;
        View.TakeOff();
        yield return Wait.Seconds(0.5f);

        (column, row, fastSpeed) = (tileColumn, tileRow, isFastMove);
        // On stage even when the goal is the offstage column, so a flight out stays visible until
        // a SetPosition there hides the character.
        View.Place(isOnStage: true, Content.Castle.BaseOrder(column, row));
        RotateToDirection(StandingPoint.X);
        yield return Wait.Until(ArrivedToTile);

        View.FaceRight(template.FacesRight);
        if (!staysAloft)
        {
            (fastSpeed, yOffset) = (true, template.YOffsetStand);
            // The new yOffset has lowered StandingPoint, and Update sinks the host towards it
            // during the wait. The assignment to Host.Position afterwards closes whatever gap is
            // left.
            View.Land();
            yield return Wait.Seconds(0.7f);
            View.cloud.Hide();
            Host.Position = StandingPoint;
        }

        // Must precede ShowIfFull, which shows the bubble only for an idle character.
        npcState = NPCState.idle;
        if (!staysAloft)
            gift?.ShowIfFull();
    }

    private IEnumerator<Wait> Teleport(string parameter, float seconds, int newColumn, int newRow)
    {
        View.Set(parameter, true);
        yield return Wait.Seconds(seconds);
        // Moves the figure while it is unseen: an arrival is already hidden, and a departure has
        // had 2 seconds for a whirl of 1.3.
        SetPosition(newColumn, newRow);
        View.Set(parameter, false);
    }
}
