using System.Text.Json;
using System.Text.Json.Serialization;
using Solvo.Platform.Audio.Synthesis;

namespace Solvo.Platform.Audio.Recipes;

/// <summary>A sound's file. An effect has seconds and parts; music has a tune, and its seconds are the ring-out.</summary>
internal sealed record Recipe(
    float Loudness, float Seconds = 0, float Reverb = 0.15f, bool Loops = false, Part[]? Parts = null, Tune? Tune = null);

/// <summary>One line of an effect, starting <c>At</c> seconds in, with <c>Step</c> seconds to each step of its notes.</summary>
internal sealed record Part(string Instrument, string Notes, float Step = 0.1f, float At = 0, float Gain = 1, float Pan = 0);

/// <summary>Music: a band plays the sections in the order of the form. A step is half a beat.</summary>
/// <param name="Swing">The share of a step by which every second step comes late.</param>
internal sealed record Tune(
    float Tempo,
    int StepsPerBar,
    string Form,
    Dictionary<string, Player> Band,
    Dictionary<string, Section> Sections,
    float Swing = 0);

/// <summary>A member of the band. Chord tones are counted from the first root at or above its <c>Lowest</c> note.</summary>
internal sealed record Player(string Instrument, float Gain = 1, float Pan = 0, string Lowest = "C3");

/// <summary>Some bars of music: their chords, and each player's line, which repeats until the chords run out.</summary>
internal sealed record Section(string Chords, Dictionary<string, string[]> Lines);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Recipe))]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
internal sealed partial class RecipeJson : JsonSerializerContext;
