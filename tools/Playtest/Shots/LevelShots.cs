/*
 * Photographs levels at chosen moments: a win and a loss from start to finish, then blasts, spells
 * and obstacles, and last some whole boards in several windows. Boards come either from
 * LevelStages.Shipped by number or from the texts below through LevelStages.Drawn. Open puts a
 * LevelBot on a game, and the bot then makes the moves. After runs the game for a set time before
 * the picture, so the short delays decide which instant of an effect is seen.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Spellcasting;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Shots;

/// <summary>A level's panels, every tile kind, and each blast and spell in mid-flight.</summary>
public static class LevelShots
{
    private const string EveryTile = """
        moves: 30
        colours: red green blue yellow violet
        goals: 20 red, 3 mushroom, 1 potion
        -  r  g  b  Po y  v  .  -
        .  *r *c *x .  *a *d .  .
        Pa Pr Pg Pb Py Pv Gg Gv .
        .  .  .  .  .  .  .  .  .
        C1 C2 Wx Ic .  Fo Iv .  .
        .  .  .  .  -  .  .  .  .
        M1 M2 M3 A1 .  A2 Be Cr Ca
        B1 B2 B3 B9 .  St .  .  _
        -  Br Bg Bb By Bv .  .  -
        """;

    /// <summary>
    /// A board of seven by seven with a gap to fill: each user replaces the "?" with a symbol.
    /// Those replacements match exact text, spaces included, so a change to the middle row or to
    /// "moves: 1" must be repeated in Obstacles or Lose. With 90 red to collect, the single move
    /// cannot win.
    /// </summary>
    private const string Range = """
        moves: 1
        colours: red green blue yellow
        goals: 90 red, 90 green, 6 box
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . ? r . .
        . . . . . . .
        . . . . . . .
        B1 B2 B1 . B1 B2 B1
        """;

    /// <summary>
    /// The place of the "?" in Range, fourth across and fourth down, counted from zero.
    /// </summary>
    private static readonly Cell Middle = new(3, 3);

    public static void Take(Album album)
    {
        Win(album);
        Lose(album);
        Blasts(album);
        Spells(album);
        Obstacles(album);

        album.Take(Open(LevelStages.Drawn(album.Setup, EveryTile)).Game, "every-tile");
        album.Take(Open(LevelStages.Drawn(album.Setup with { Window = (540, 1170) }, EveryTile)).Game, "tall-window");
        album.Take(Open(LevelStages.Shipped(album.Setup with { Window = (720, 960) }, 103)).Game, "wide-window");

        var (game, bot) = Open(LevelStages.Shipped(album.Setup with { Prepare = save => save.treasuryLevel = 3 }, 0));
        album.Take(game, "coin-level");
        bot.Play();
        After(album, game, 0.7f, "coin-result");
    }

    private static void Win(Album album)
    {
        var game = LevelStages.Shipped(album.Setup, 101);
        After(album, game, 0.5f, "curtain");
        After(album, game, 1.2f, "dialog-1");
        game.Click("dialog/continue");
        After(album, game, 0.6f, "dialog-2");
        game.Click("dialog/continue");
        After(album, game, 1, "goals");

        var bot = new LevelBot(game).Open();
        After(album, game, 0.8f, "lesson");
        // Makes the very move the lesson asks for. The level must therefore be one that has a
        // lesson, or the null stops the run.
        bot.Make(new Move(bot.Board.tutorialMove!.Item, bot.Board.tutorialMove.Swipe));
        After(album, game, 0.62f, "match");
        bot.Play();
        After(album, game, 1.9f, "win-banner");
        After(album, game, 3.5f, "spare-moves");
        // The time until the reward is not fixed, so this waits for its button, with a patience
        // set for this wait.
        game.RunUntil(() => game.FindButton("reward/continue") is not null, "the reward", patience: 120);
        After(album, game, 1.6f, "reward");
    }

    private static void Lose(Album album)
    {
        // The gems are meant to fall short, so that the click on "lose/buy" leads to the "no-gems"
        // picture.
        var (game, bot) =
            Open(LevelStages.Drawn(album.Setup with { Prepare = save => save.hardCurrency = 35 }, Range.Replace("?", "*x")));
        game.Click("pause");
        game.Click("paused/music");
        After(album, game, 0.5f, "pause");
        game.Click("paused/resume");
        bot.Play();
        After(album, game, 1, "lose");
        game.Click("lose/buy");
        After(album, game, 0.5f, "no-gems");

        (game, bot) = Open(LevelStages.Drawn(album.Setup, Range.Replace("?", ".").Replace("moves: 1", "seconds: 2")));
        // This board has "seconds: 2" in place of its moves, so the level ends by itself and the
        // bot makes no move.
        game.RunUntil(() => bot.IsOver, "the clock");
        After(album, game, 0.7f, "time-up");
    }

    private static void Blasts(Album album)
    {
        (string, string)[] powerUps = [("row", "*r"), ("column", "*c"), ("cross", "*x"), ("area", "*a"), ("destroyer", "*d")];
        foreach (var (name, symbol) in powerUps)
        {
            var (game, bot) = Open(LevelStages.Drawn(album.Setup, Range.Replace("?", symbol)));
            // The destroyer is swiped to the right, on to the red tile beside it, while the others
            // are set off where they stand, without a swipe.
            bot.Make(new Move(Middle, name == "destroyer" ? Cell.Right : null));
            After(album, game, 0.23f, $"blast-{name}");
        }
    }

    private static void Spells(Album album)
    {
        // One delay for each spell, found by its number less one: spell 4 is taken after 0.36
        // seconds. A sixth spell would need a sixth entry, or the lookup would fail.
        float[] midFlight = [0.8f, 0.4f, 0.55f, 0.36f, 0.8f];
        foreach (var spell in Spell.All)
        {
            var (caster, bot) = Open(LevelStages.Drawn(album.Setup, Range.Replace("?", ".")));
            bot.Cast(spell, Middle);
            After(album, caster, midFlight[spell.Number - 1], $"spell-{spell.Number}");
        }

        var game = Open(LevelStages.Shipped(album.Setup, 110)).Game;
        After(album, game, 0.2f, "spell-lesson");
        game.Click("spell 3");
        After(album, game, 1.6f, "spell-armed");

        // With none of spell 2 in the save, clicking it brings up the offer.
        game = Open(LevelStages.Shipped(album.Setup with { Prepare = save => save.spell02 = 0 }, 113)).Game;
        game.Click("spell 2");
        After(album, game, 0.5f, "spell-offer");
    }

    private static void Obstacles(Album album)
    {
        // Swaps the whole middle row for obstacles, but leaves Middle itself as "." with "St" on
        // both sides. The first spell is cast on the right one of these, the second on Middle.
        var (game, bot) = Open(LevelStages.Drawn(album.Setup, Range.Replace(". . . ? r . .", "Be Cr St . St M3 Ca")));
        bot.Cast(Spell.Lightning, Middle + Cell.Right);
        // Lets the first spell play out, so that the next picture shows only the second one in
        // flight.
        bot.Settle();
        bot.Cast(Spell.DragonBreath, Middle);
        After(album, game, 0.85f, "obstacles-hit");
        bot.Settle();
        After(album, game, 1, "obstacles-worn");
    }

    /// <summary>
    /// Hands back the game it was given, so a game can be built, opened and photographed in one
    /// expression.
    /// </summary>
    private static (HeadlessGame Game, LevelBot Bot) Open(HeadlessGame game) => (game, new LevelBot(game).Open());

    private static void After(Album album, HeadlessGame game, float seconds, string name)
    {
        game.Run(seconds);
        album.Take(game, name);
    }
}
