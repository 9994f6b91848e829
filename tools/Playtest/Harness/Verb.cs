using System.CommandLine;

namespace Solvo.Playtest.Harness;

/// <summary>What all verbs share: a seed, a language, and an exit code that tells of any fault.</summary>
public static class Verb
{
    /// <param name="run">Throws a <see cref="PlaytestFault"/> to fail.</param>
    public static Command Create(string name, string purpose, Action<ParseResult, Setup> run, params Option[] options)
    {
        var seed = new Option<int>("--seed") { Description = "A run repeats exactly for a seed.", DefaultValueFactory = _ => 1 };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "fa");
        var verb = new Command(name, purpose) { seed, language };
        foreach (var option in options)
            verb.Add(option);

        verb.SetAction(parsed =>
        {
            try
            {
                run(parsed, new Setup(parsed.GetValue(seed), Languages.FromCode(parsed.GetValue(language))));
                return 0;
            }
            catch (Exception fault) when (fault is PlaytestFault or ContentException)
            {
                Console.Error.WriteLine($"FAULT: {fault.Message}");
                return 1;
            }
        });
        return verb;
    }
}
