using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;
using Solvo.Game.Match3.Matching;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Match3.Hints;

/// <summary>Shows the move that a level teaches, over and over, until the player has made it.</summary>
public sealed class TutorialHand(Board board, BoardView boardView, Spells spells, LessonView view) : GameComponent(board.Host)
{
    /// <summary>Starts the lesson, unless it is of a spell that the player has been taught before or cannot cast.</summary>
    public void CheckTutorialHint()
    {
        if (board.tutorialMove is not { } lesson)
            return;

        if (SpellOf(lesson) is { } spell && (!board.isNewTutorial || spell.Stock(Save) < 1 || !spell.IsUnlocked(Save)))
            board.tutorialMove = null;
        else
            StartRoutine(Teach(lesson));
    }

    private static Spell? SpellOf(TutorialLevel lesson) => lesson.Spell is { } number ? Spell.Numbered(number) : null;

    /// <summary>The cells that a taught spell or tapped power-up will hit, which are lit along with its target.</summary>
    private IEnumerable<Cell> ReachOf(TutorialLevel lesson)
    {
        var spell = SpellOf(lesson);
        string? blast = lesson.IsTap ? board.allDots[lesson.Item]?.tag : spell?.Blast;
        return spell == Spell.Shuffle ? board.cells : blast is null ? [] : Blast.Pattern(blast, lesson.Item, board.design);
    }

    private IEnumerator<Wait> Teach(TutorialLevel lesson)
    {
        if (lesson.HintText != "")
            view.ShowHintPanel(lesson.HintText);

        StartRoutine(boardView.Spotlight([.. board.cells.Where(lesson.Needs), .. ReachOf(lesson)]));
        var gestures = StartRoutine(MoveFingerRepeat(lesson));
        yield return Wait.Until(() => board.tutorialMove is null);
        gestures.Stop();
        view.Close();
    }

    private IEnumerator<Wait> MoveFingerRepeat(TutorialLevel lesson)
    {
        while (true)
        {
            var start = SpellOf(lesson) is { } spell && !spells.IsArmed
                ? spells.bar.ButtonOf(spell).ScreenPosition
                : boardView.ScreenPositionOf(lesson.Item);
            var end = lesson.Item + lesson.Swipe is { } neighbour ? boardView.ScreenPositionOf(neighbour) : start;
            yield return Wait.For(view.MoveFingerOnce(start, end, isSpell: lesson.Spell is not null));
        }
    }
}
