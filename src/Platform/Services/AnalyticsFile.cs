using System.Globalization;
using System.Text.Json.Nodes;

namespace Solvo.Platform.Services;

/// <summary>Keeps events as lines of JSON in the player's own folder. Nothing is sent anywhere.</summary>
public sealed class AnalyticsFile(IUserFolder folder, TimeProvider time, ILogger log) : IAnalytics
{
    public const string Name = "analytics.jsonl";

    /// <summary>The size at which the file is set aside and a fresh one begun; only one old file is kept.</summary>
    public const int Limit = 256 * 1024;

    public void Send(string name, params (string Key, object Value)[] values)
    {
        var line = new JsonObject { ["time"] = time.GetUtcNow(), ["event"] = name };
        foreach (var (key, value) in values)
        {
            line[key] = value switch
            {
                int number => number,
                bool flag => flag,
                _ => (JsonNode?)Convert.ToString(value, CultureInfo.InvariantCulture),
            };
        }

        try
        {
            folder.AppendBounded(Name, line.ToJsonString() + "\n", Limit);
        }
        catch (IOException error)
        {
            log.LogWarning("The event {Name} was not recorded: {Reason}", name, error.Message);
        }
    }
}
