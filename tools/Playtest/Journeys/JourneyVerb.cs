using System.Collections.Concurrent;
using System.CommandLine;
using Solvo.Game.Data.Saves;
using Solvo.Game.Scenes;
using Solvo.Playtest.Monkeys;

namespace Solvo.Playtest.Journeys;

/// <summary>Plays the game from a new save, as a player would.</summary>
public static class JourneyVerb
{
    private static readonly TimeSpan MonkeyTime = TimeSpan.FromMinutes(1);

    public static Command Create()
    {
        var until = new Option<string>("--until") { DefaultValueFactory = _ => "tutorial" }.AcceptOnlyFromAmong("tutorial");
        var restarts = new Option<bool>("--restarts") { Description = "Quits or kills the game at random moments." };
        var monkey = new Option<bool>("--monkey") { Description = "One run for each tutorial step, with a monkey let loose there." };
        var runs = new Option<int>("--runs") { Description = "Seeds to play, from --seed on.", DefaultValueFactory = _ => 1 };
        return Verb.Create("journey", "Plays from a new save, following what the screen says.", Run, until, restarts, monkey, runs);

        void Run(ParseResult parsed, Setup setup)
        {
            int?[] monkeySteps = parsed.GetValue(monkey) ? [.. Enumerable.Range(0, TutorialStep.Last).Cast<int?>()] : [null];
            var plans = Enumerable.Range(setup.Seed, parsed.GetValue(runs)).SelectMany(seed => monkeySteps.Select(step => (seed, step)));
            var (minutes, faults) = (new ConcurrentBag<double>(), new ConcurrentBag<string>());
            Parallel.ForEach(plans, plan =>
            {
                try
                {
                    minutes.Add(Play(setup with { Seed = plan.seed }, parsed.GetValue(restarts), plan.step).TotalMinutes);
                }
                catch (PlaytestFault fault)
                {
                    faults.Add(plan.step is { } step ? $"monkey at step {step}: {fault.Message}" : fault.Message);
                }
            });

            if (!minutes.IsEmpty)
                Console.WriteLine($"{minutes.Count} finished, in {minutes.Min():0.0} to {minutes.Max():0.0} minutes of play");
            if (!faults.IsEmpty)
                throw new PlaytestFault(string.Join('\n', faults));
        }
    }

    private static TimeSpan Play(Setup setup, bool hasRestarts, int? monkeyStep)
    {
        var game = new HeadlessGame(setup);
        var journey = new Journey(game) { HasRestarts = hasRestarts };
        if (monkeyStep is { } step)
        {
            journey.PlayTutorial(step);
            new Monkey(game.Scene == StartScene.Name ? game.EnterCastle() : game).Play(MonkeyTime);

            // The level bot takes over a level only from its start.
            if (game.Scene == GameplayScene.Name)
                game.Restart();
        }

        journey.PlayTutorial();
        Console.WriteLine($"seed {setup.Seed}: step {game.Save.tutorialStep} after {game.PlayTime.TotalMinutes:0.0} minutes, "
            + $"{journey.Levels} levels, {journey.Breaks} breaks, {journey.Restarts} restarts");
        return game.PlayTime;
    }
}
