/*
 * Builds a random level and plays random actions on it until a fault shows, the actions are spent
 * or the level is over. Maul passes one seeded Dice to RandomLevel, MoveChooser and Act, so an
 * added or removed draw can shift what follows for the same seed. LevelBot opens the level and
 * makes the moves; at the end it settles the board and leaves a level that is over. A fault is
 * thrown on with the text of the level attached, as the level exists nowhere else.
 */
using System.Text;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Spellcasting;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Monkeys;

/// <summary>Swipes, taps, casts and pauses at random moments on a random board of all tile kinds.</summary>
public static class LevelMonkey
{
    private static readonly string[] Colors = ["red", "green", "blue", "yellow", "violet"];

    /// <summary>Throws when the game logs an error, hangs, or spoils the board. Gives the actions made.</summary>
    public static int Maul(Setup setup, int actions)
    {
        var dice = new Dice((ulong)setup.Seed);
        string level = RandomLevel(dice);
        try
        {
            // This replaces any Prepare that the caller set. The 5000 gems leave room for the
            // purchases that PressSpell tries.
            var game = LevelStages.Drawn(setup with { Prepare = save => save.hardCurrency = 5000 }, level);
            var bot = new LevelBot(game).Open();
            var chooser = new MoveChooser(bot.Board, dice);
            int made = 0;
            for (; made < actions && !bot.IsOver; made++)
                Act(game, bot, chooser, dice);

            bot.Settle();
            if (bot.IsOver)
                bot.Leave();
            return made;
        }
        catch (PlaytestFault fault)
        {
            throw new PlaytestFault($"{fault.Message}\n{level}");
        }
    }

    private static void Act(HeadlessGame game, LevelBot bot, MoveChooser chooser, Dice dice)
    {
        var board = bot.Board;
        // Out of ten rolls, on average three go to the chooser, three to a blind swipe or tap, two
        // to spells, one to a pause and one to settling the board.
        switch (dice.Range(0, 10))
        {
            case < 3:
                // Choose gives null when it values no move; a blind tap then takes its place.
                bot.Make(chooser.Choose() ?? new Move(dice.Pick(board.cells), null));
                break;
            case < 6:
                bot.Make(new Move(dice.Pick(board.cells), dice.Chance(0.3f) ? null : dice.Pick(Cell.Sides)));
                break;
            case < 8:
                PressSpell(dice.Pick(Spell.All), buys: dice.Chance(0.5f));
                bot.Make(new Move(dice.Pick(board.cells), null));
                if (dice.Chance(0.3f))
                    PressSpell(dice.Pick(Spell.All), buys: false);
                if (game.Find<Spells>().IsArmed)
                    game.Click("spell 2");
                break;
            case 8:
                TryClick("pause");
                game.Step(dice.Range(0, 40));
                TryClick("paused/resume");
                break;
            default:
                bot.Settle();
                break;
        }

        if (!bot.IsOver)
            game.Step(dice.Range(0, 25));

        void PressSpell(Spell spell, bool buys)
        {
            TryClick($"spell {spell.Number}");
            if (buys)
                TryClick("spell offer/buy");
            // Both close buttons are tried, whichever panel the clicks above have opened, if any;
            // TryClick passes over a button that it does not find.
            TryClick("gems/close");
            TryClick("spell offer/close");
        }

        void TryClick(string path)
        {
            if (game.FindButton(path) is { } button)
                game.Click(button);
        }
    }

    private static string RandomLevel(Dice dice)
    {
        // Taking colours from the front gives four or five of them and keeps red, which the goal
        // names, in each level.
        var text = new StringBuilder()
            .AppendLine("moves: " + dice.Range(5, 40))
            .AppendLine("colours: " + string.Join(' ', Colors.Take(dice.Range(4, 6))))
            .AppendLine($"goals: {dice.Range(10, 120)} red, 1 {dice.Pick([.. Tags.GoalWords.Keys])}");

        var (width, height, clutter) = (dice.Range(5, 10), dice.Range(4, 10), dice.Range(0.1f, 0.8f));
        for (int row = 0; row < height; row++)
            text.AppendJoin(' ', Enumerable.Range(0, width).Select(_ => dice.Chance(clutter) ? RandomCell(dice) : "."))
                .AppendLine();
        return text.ToString();
    }

    /// <summary>One kind, and often others that can share its cell.</summary>
    private static string RandomCell(Dice dice)
    {
        List<TileKind> kinds = [dice.Pick(TileKind.All)];
        // Up to three more kinds are drawn. One that cannot share the cell is dropped and not
        // drawn again, so the cell may still end with a single kind.
        for (int extra = dice.Range(0, 4); extra > 0; extra--)
        {
            if (dice.Pick(TileKind.All) is var kind && TileKind.CanShareACell([.. kinds, kind]))
                kinds.Add(kind);
        }

        return string.Join('+', kinds.Select(kind => kind.Symbol));
    }
}
