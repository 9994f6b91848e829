/*
 * Checks how written recipes become sound and how faulty ones are refused. Tune wraps chords and
 * one melody line in a minimal recipe, which SoundFolder.With loads; the first test renders it and
 * measures its pitch second by second. The other tests go through AssertRefused, which looks for a
 * part of the message, so that the place of the fault is checked along with its cause.
 */
namespace Solvo.Tests.Platform.Audio;

public sealed class RecipeTests
{
    /// <summary>
    /// A dash holds the note, so 440 fills two seconds. Tone 3 follows the chord: E (330) over C, E
    /// flat (311) over Cm, and the suspended C (523) over Gsus. Tone 0 over G/B is its bass, B
    /// (494).
    /// </summary>
    [Theory]
    [InlineData("C | C", "A4 - | Bb4 F#5", new[] { 440, 440, 466, 740 })]
    [InlineData("Am | G/B", "1 10 | 0 5", new[] { 440, 1047, 494, 587 })]
    [InlineData("C Cm | D7 Gsus", "3 3", new[] { 330, 311, 370, 523 })]
    public void Notes_and_chord_tones_sound_at_their_pitch_and_time(string chords, string line, int[] hertz)
    {
        var library = SoundFolder.With(Tune(chords, line));
        short[] left = [.. library.Render(SoundFolder.Key).Samples.ToArray().Where((_, i) => i % Mixer.Channels == 0)];

        Assert.Equal(hertz.Length, library.Duration(SoundFolder.Key));
        // A sine rises through zero once a period, so the upward crossings in one second of
        // samples are its frequency in hertz.
        foreach ((int expected, short[] second) in hertz.Zip(left.Chunk(Mixer.SampleRate)))
            Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), expected - 4, expected + 4);
    }

    [Theory]
    [InlineData("C | C", "C4 . | C4", "section A, lead: bar 2 has 1 steps instead of 2")]
    [InlineData("C | C | C", "1 . | 3 .", "section A, lead: the line does not fit")]
    [InlineData("C", "H4 .", "section A, lead: \"H4\"")]
    [InlineData("C", "1 2", "section A, lead: 2 is not a tone")]
    [InlineData("Cx", "1 .", "section A: \"Cx\" is not a chord")]
    [InlineData("C | | C", "1 .", "section A: a bar has no chord")]
    public void A_wrong_tune_is_reported_with_its_place(string chords, string line, string message) =>
        AssertRefused("sounds/test.json, " + message, Tune(chords, line));

    [Theory]
    [InlineData("""{ "instrument": "kazoo", "notes": "C4" }""", "part 1: there is no instrument \"kazoo\"")]
    [InlineData("""{ "instrument": "sine", "notes": "C4", "at": 2 }""", "starts after the sound's end")]
    [InlineData("""{ "instrument": "sine", "notes": "C4", "gian": 2 }""", "gian")]
    [InlineData("""{ "instrument": "sine" }""", "notes")]
    [InlineData("null", "part 1")]
    [InlineData("", "neither parts nor a tune")]
    public void A_wrong_effect_is_refused(string part, string message) =>
        AssertRefused(message, $$"""{ "seconds": 1, "loudness": -20, "parts": [{{part}}] }""");

    [Theory]
    [InlineData("""{ "sine": { "tones": [[1, 1]] } }""")]
    [InlineData("""{ "sine": { "tones": [[1, 1, 0]], "attack": 0 } }""")]
    [InlineData("""{ "sine": null }""")]
    public void A_wrong_instrument_is_refused(string instruments) =>
        AssertRefused("sounds/instruments.json, sine: ", Tune("C", "1 ."), instruments);

    /// <summary>
    /// With reads the recipes before it returns, so the exception comes from loading and nothing
    /// has to be rendered.
    /// </summary>
    private static void AssertRefused(string message, string recipe, string? instruments = null) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => SoundFolder.With(recipe, instruments)).Message);

    /// <summary>Two steps a bar, each a second long.</summary>
    private static string Tune(string chords, string line) => $$"""
        { "loudness": -12, "reverb": 0, "tune": {
          "tempo": 30, "stepsPerBar": 2, "form": "A", "band": { "lead": { "instrument": "sine", "lowest": "C4" } },
          "sections": { "A": { "chords": "{{chords}}", "lines": { "lead": ["{{line}}"] } } } } }
        """;
}
