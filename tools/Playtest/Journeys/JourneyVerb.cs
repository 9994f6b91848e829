/*
 * Adds a console command that plays new games without a person and reports how long they took.
 * Each seed gets a game of its own, and the seeds run in parallel. Journey plays the tutorial
 * first; if rooms were asked for, CastleBot then plays on in the same game until they are open. A
 * PlaytestFault ends only its own seed, and the faults are thrown together once the other seeds
 * are through.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Solvo.Game;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Checks;

namespace Solvo.Playtest.Journeys;

/// <summary>Plays the game from a new save, as a player would.</summary>
public static class JourneyVerb
{
    public static Command Create()
    {
        var until = new Option<string>("--until") { HelpName = "tutorial|room:N|end", DefaultValueFactory = _ => "tutorial" };
        var restarts = new Option<bool>("--restarts") { Description = "Quits or kills the game at random moments." };
        var runs = new Option<int>("--runs") { Description = "Seeds to play, from --seed on.", DefaultValueFactory = _ => 1 };
        return Verb.Create("journey", "Plays from a new save, following what the screen says.", Run, until, restarts, runs);

        void Run(ParseResult parsed, Setup setup)
        {
            // Worked out before the loop, so a bad --until fails before a game starts.
            var rooms = RoomsToOpen(setup.Content, parsed.GetValue(until)!);
            var (minutes, faults) = (new ConcurrentBag<double>(), new ConcurrentBag<string>());
            // With --seed 5 and --runs 3 this plays seeds 5, 6 and 7.
            Parallel.ForEach(Enumerable.Range(setup.Seed, parsed.GetValue(runs)), seed =>
            {
                try
                {
                    minutes.Add(Play(setup with { Seed = seed }, parsed.GetValue(restarts), rooms));
                }
                catch (PlaytestFault fault)
                {
                    faults.Add(fault.Message);
                }
            });

            if (!minutes.IsEmpty)
                Console.WriteLine($"{minutes.Count} finished, in {minutes.Min():0.0} to {minutes.Max():0.0} minutes of play");
            if (!faults.IsEmpty)
                throw new PlaytestFault(string.Join('\n', faults));
        }
    }

    private static int[] RoomsToOpen(GameContent content, string until)
    {
        int[] free = [.. Enumerable.Range(0, content.Castle.castleRoomLayout.Count).Where(room => !content.IsPaid(room))];
        // "room:3" splits into two parts and gives [3] if room 3 is not a paid one; "room:x" and
        // "room:3:4" end in the fault.
        return until switch
        {
            "tutorial" => [],
            "end" => free,
            _ when until.Split(':') is ["room", var n] && int.TryParse(n, out var room) && free.Contains(room) => [room],
            _ => throw new PlaytestFault($"'{until}' is not tutorial, end, or room:N of a room that play can open"),
        };
    }

    /// <returns>The minutes of play.</returns>
    private static double Play(Setup setup, bool hasRestarts, int[] rooms)
    {
        var game = new HeadlessGame(setup);
        var bot = new CastleBot(game) { HasRestarts = hasRestarts };
        // The diary is updated during the tutorial too, so a room that opens there is noted with
        // the figures of that moment.
        var journey = new Journey(game) { HasRestarts = hasRestarts, OnLook = bot.Diary.Update };
        journey.PlayTutorial();
        Console.WriteLine($"seed {setup.Seed}: step {game.Save.tutorialStep} after {game.PlayTime.TotalMinutes:0.0} minutes, "
            + $"{journey.Levels} levels, {journey.Breaks} breaks, {journey.Restarts} restarts");
        if (rooms.Length == 0)
            return game.PlayTime.TotalMinutes;

        // Subscribed after the tutorial, so rooms opened during it appear in the table but are not
        // announced here.
        bot.Diary.Opened += milestone => Console.Error.WriteLine($"seed {setup.Seed}: room {milestone.Room}");
        try
        {
            bot.PlayUntil(() => rooms.All(room => game.Save.roomStates[room] >= RoomState.Open));
        }
        finally
        {
            // The table matters most when the journey has got stuck.
            Console.WriteLine($"\nseed {setup.Seed}\n{bot.Diary}");
        }

        // Unlike the play time returned for the tutorial alone, this includes the thinking time
        // noted for levels.
        return bot.Diary.Minutes;
    }
}
