/*
 * Load reads the JSON into Authored, whose addresses are plain strings, and turns each into a Uri.
 * A link whose value is among the listed HTML pages becomes the full path of that page, and other
 * links and all clock endpoints must pass Https. One bad address makes the whole load fail.
 */
using System.Text.Json.Serialization;

namespace Solvo.Platform.Services;

/// <summary>The addresses of content/services.json. Each is https; a link may also be a page that ships with the game.</summary>
public sealed partial record ServiceSettings(IReadOnlyDictionary<string, Uri> Links, IReadOnlyList<Uri> ClockEndpoints)
{
    private const string FileName = "services.json";

    public static ServiceSettings Load(ContentFolder content)
    {
        var authored = content.ReadJson(FileName, Json.Default.Authored);
        var pages = content.List("pages", ".html");
        return new ServiceSettings(
            authored.Links.ToDictionary(link => link.Key, link => pages.Contains(link.Value)
                ? new Uri(content.FullPath(link.Value))
                : Https(link.Value, $"link {link.Key}")),
            [.. authored.ClockEndpoints.Select(address => Https(address, "clockEndpoints"))]);
    }

    /// <summary>
    /// A relative address fails to parse as absolute, and one with another scheme fails the
    /// comparison; both end in the exception, which names the entry at fault.
    /// </summary>
    private static Uri Https(string address, string place) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
            ? uri
            : throw new ContentException(FileName, place, $"\"{address}\" is not https, nor a link to a file in pages/");

    /// <summary>
    /// The JSON must hold both "links" and "clockEndpoints", and neither may be null.
    /// </summary>
    private sealed record Authored(Dictionary<string, string> Links, string[] ClockEndpoints);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Authored))]
    private sealed partial class Json : JsonSerializerContext;
}
