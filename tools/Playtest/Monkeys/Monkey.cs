/*
 * Keeps a game busy with weighted random moves for a given stretch of play time. Play draws a move
 * from a bag, steps the game a few frames and calls Invariants.Verify; a PlaytestFault from any of
 * these leaves with the latest moves added to its message. Moves report themselves through Note,
 * which feeds both the tally and that list. The seeded dice make the choices, from the kind of
 * move to its points and lengths.
 */
namespace Solvo.Playtest.Monkeys;

/// <summary>Plays at random, and verifies the invariants after every move.</summary>
public sealed partial class Monkey(HeadlessGame game)
{
    private readonly Dice dice = new((ulong)game.Setup.Seed);
    private readonly Queue<string> lastMoves = new();

    /// <summary>How often each thing was done.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>The paths of the buttons that were pressed.</summary>
    public HashSet<string> Buttons { get; } = [];

    /// <summary>
    /// The chance of a move is its weight over the sum, here 292, so PressButton comes up about one
    /// time in five. The list is built on first use and then kept.
    /// </summary>
    private (int Weight, Action Play)[] Moves => field ??=
    [
        (40, ClickAnywhere), (30, DragAnywhere), (60, PressButton), (25, Idle), (4, TurnWheel), (3, Pinch), (3, PressBack),
        (3, Leave), (1, Restart), (1, Crash),
        (30, TapItem), (8, DoubleTapItem), (30, DragItem), (30, MergeItems), (12, PanToItems), (12, TouchSomething),
    ];

    private Vector2 AnyPoint => new(dice.Range(0, game.Engine.Screen.Size.X), dice.Range(0, game.Engine.Screen.Size.Y));

    public void Play(TimeSpan duration)
    {
        var bag = Moves.SelectMany(move => Enumerable.Repeat(move.Play, move.Weight)).ToList();
        try
        {
            // The limit is the game's own play time and is tested between moves, so the last move
            // may run past it.
            for (var end = game.PlayTime + duration; game.PlayTime < end;)
            {
                dice.Pick(bag)();
                game.Step(dice.Range(1, 8));
                Invariants.Verify(game);
            }
        }
        catch (PlaytestFault fault)
        {
            throw new PlaytestFault($"{fault.Message}\nafter: {string.Join(", ", lastMoves)}");
        }
    }

    private void Note(string move, string? detail = null)
    {
        Tally[move] = Tally.GetValueOrDefault(move) + 1;
        lastMoves.Enqueue($"{move} {detail}".TrimEnd());
        // The fault message needs only the latest 12 moves, while Tally goes on counting.
        if (lastMoves.Count > 12)
            lastMoves.Dequeue();
    }

    private void ClickAnywhere()
    {
        Note("click");
        game.Click(AnyPoint);
    }

    private void DragAnywhere()
    {
        Note("drag");
        var from = AnyPoint;
        // The drag covers 5 to 50 percent of the way to a second random point.
        game.Drag(from, Vector2.Lerp(from, AnyPoint, dice.Range(0.05f, 0.5f)), dice.Range(1, 10));
    }

    // Buttons that it has not met yet come first, so that a short run already reaches deep into the panels.
    private void PressButton()
    {
        var reachable = game.ReachableButtons().ToList();
        var fresh = reachable.FindAll(button => !Buttons.Contains(button.ToString()));
        // Once no fresh button is in reach, the choice falls back to those already met. With none
        // at all, the move ends without a note.
        if ((fresh.Count > 0 ? fresh : reachable) is not [_, ..] choices)
            return;
        var chosen = dice.Pick(choices);
        Note("button", chosen.Name);
        Buttons.Add(chosen.ToString());
        game.Click(chosen);
    }

    private void Idle()
    {
        Note("wait");
        game.Run(dice.Range(0.2f, 3));
    }

    private void TurnWheel()
    {
        Note("wheel");
        game.MoveTo(AnyPoint);
        game.Send(InputEvent.Wheel(dice.Range(-4, 4)));
    }

    private void Pinch()
    {
        Note("pinch");
        game.Press(AnyPoint);
        game.Send(InputEvent.Press(AnyPoint, finger: 1));
        game.Send(InputEvent.Move(AnyPoint, finger: 1));
        // The fingers lift in either order: first is 0 or 1, and 1 - first is the other one.
        var first = dice.Range(0, 2);
        game.Send(InputEvent.Release(first));
        game.Send(InputEvent.Release(1 - first));
    }

    private void PressBack()
    {
        Note("back key");
        game.Send(InputEvent.Back);
    }

    private void Leave()
    {
        var away = TimeSpan.FromMinutes(dice.Pick([0.1, 4, 35, 300, 1500, 6000]));
        Note("pause", away.ToString());
        game.LeaveFor(away);
    }

    private void Crash()
    {
        Note("crash");
        game.Crash(TimeSpan.FromMinutes(dice.Pick([0, 20, 2000])));
        game.EnterCastle();
    }
}
