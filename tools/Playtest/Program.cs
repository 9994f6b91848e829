/*
 * Gathers the tool's verbs under one root command, which parses the arguments, runs the verb they
 * name and returns its result as the exit code.
 */
using System.CommandLine;
using Solvo.Playtest.Benchmarks;
using Solvo.Playtest.Checks;
using Solvo.Playtest.Journeys;
using Solvo.Playtest.Launches;
using Solvo.Playtest.Levels;
using Solvo.Playtest.Monkeys;
using Solvo.Playtest.Shots;

RootCommand playtest = new("Plays Solvo without a window.")
{
    CheckVerb.Create(),
    LevelsVerb.Create(),
    JourneyVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    LaunchesVerb.Create(),
};
return playtest.Parse(args).Invoke();
