using Solvo.Game.Match3.Hints;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Match3.Playfield;

/// <summary>Turns presses, swipes and taps on the board into swaps, fired power-ups and spell targets.</summary>
public sealed class BoardInput : Component
{
    /// <summary>A press that is held for longer than this is no longer the start of a swipe.</summary>
    private const float ListeningSeconds = 1;

    private readonly Board board;
    private readonly Spells spells;
    private readonly HintControler hintControler;
    private Cell? pressed;
    private double listensUntil;

    public BoardInput(Board board, Spells spells, HintControler hintControler)
        : base(board.Host)
    {
        this.board = board;
        this.spells = spells;
        this.hintControler = hintControler;

        var area = Rect.Between(Vector2.Zero, Board.SpanOf(board.design)).Grown(Board.CellSize / 2);
        var collider = new Collider(Host, ColliderShape.Box, area);
        collider.Pressed += OnPress;
        collider.Released += OnRelease;
        new SwipeDetector(Host).Swiped += OnSwipeDetected;
    }

    /// <summary>The piece under the player's finger, while a swipe would move it.</summary>
    public Cell? Held =>
        pressed is { } cell && Engine.Time < listensUntil && board.AcceptsMoves && board.IsFree(cell) ? cell : null;

    private void OnPress()
    {
        var cell = Board.CellAt(((Space)Host.Root).Camera.ScreenToWorld(Input.Position) - Host.WorldPosition);
        if (board.allDots[cell] is not null)
            hintControler.DestroyHint();

        pressed = board.Answers(cell) && (board.AcceptsMoves || spells.IsArmed) ? cell : null;
        listensUntil = Engine.Time + ListeningSeconds;
    }

    private void OnSwipeDetected(SwipeDirection direction)
    {
        if (pressed is not { } cell || Engine.Time >= listensUntil || spells.IsArmed)
            return;

        // Even a refused swipe uses the press up, or letting go would fire the power-up that the player meant to move.
        pressed = null;
        board.MovePieces(cell, direction switch
        {
            SwipeDirection.Left => Cell.Left,
            SwipeDirection.Right => Cell.Right,
            SwipeDirection.Up => Cell.Up,
            _ => Cell.Down,
        });
    }

    private void OnRelease()
    {
        if (pressed is not { } cell)
            return;

        pressed = null;
        if (!spells.IsArmed)
            board.TapPowerUp(cell);
        else if (board.HasTile(cell) && !board.IsVacant(cell))
            spells.ApplySpell(cell);
    }
}
