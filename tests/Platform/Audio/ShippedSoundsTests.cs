/*
 * Renders the sounds that ship with the game and measures their left channel: length, level,
 * likeness to one another, loop seams and total size. Most checks go over the library's own keys,
 * so a new sound is covered without a change here. The library is static, so the tests share one
 * instance.
 */
namespace Solvo.Tests.Platform.Audio;

public sealed class ShippedSoundsTests
{
    private static readonly SoundLibrary Library = new(ContentFolder.Shipped);
    private static readonly string[] Music = ["castle/menuMusic", "castle/menuMusicExtra", "level/gameplayMusic"];
    /// <summary>
    /// A key missing here is held to the rule for sounds that end, and must start and stop near
    /// zero.
    /// </summary>
    private static readonly string[] Loops =
        ["castle/menuMusicExtra", "level/gameplayMusic", "castle/creatureAppearLoop", "castle/ambience", "level/ambience"];

    [Fact]
    public void Every_sound_is_audible_clean_and_as_long_as_it_says()
    {
        Assert.NotEmpty(Library.Keys);
        Assert.All(Library.Keys, key =>
        {
            float[] left = Left(key);
            Assert.Equal(Library.Duration(key), (float)left.Length / Mixer.SampleRate, 0.001f);
            Assert.InRange(left.Max(Math.Abs), 0.05f, 0.9f);
            Assert.InRange(left.Average(), -0.001f, 0.001f);
            if (!Loops.Contains(key))
                Assert.InRange(Math.Abs(left[0]) + Math.Abs(left[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void No_effect_is_a_copy_of_another_at_any_volume()
    {
        var effects = Library.Keys.Except(Music)
            .Select(key => (key, start: Left(key).Take(Mixer.SampleRate / 2).ToArray())).ToList();
        foreach ((int index, (string key, float[] a)) in effects.Index())
        {
            // The division cancels volume: if b is 3a, the result is 3aa / sqrt(aa * 9aa) = 1.
            // Taking only the effects before the index compares each pair once.
            foreach ((string other, float[] b) in effects.Take(index))
                Assert.True(Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b)) < 0.9, $"{key} sounds like {other}");
        }
    }

    [Fact]
    public void Loops_ring_on_over_their_seam_without_a_jump() => Assert.All(Loops, key =>
    {
        float[] left = Left(key);
        float[] end = left[^200..];
        // The step from the last sample back to the first is judged by the steps just before it,
        // since a loud or high sound moves further per sample.
        float usualStep = end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, usualStep * 1.5f);
        Assert.True(end.Max() > 0.002f);
    });

    [Fact]
    public void The_pieces_of_music_are_long_and_equally_loud() => Assert.All(Music, key =>
    {
        float[] left = Left(key);
        Assert.True(Library.Duration(key) >= 45);
        // This is the mean square in decibels, so -20 to -16 means an RMS level of 0.1 to 0.16 of
        // full scale.
        Assert.InRange(10 * Math.Log10(Dot(left, left) / left.Length), -20, -16);
    });

    /// <summary>The music takes most of it; the air under the castle and the levels some 3 MB more.</summary>
    [Fact]
    public void All_sound_fits_in_38_megabytes() =>
        Assert.InRange(Library.Keys.Sum(Library.Duration) * Mixer.SampleRate * Mixer.Channels * sizeof(short), 1, 38e6);

    private static float[] Left(string key)
    {
        var clip = Library.Render(key);
        return [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * Mixer.Channels] / Clip.FullScale)];
    }

    /// <summary>
    /// Stops at the end of the shorter array, so effects of unequal length can be compared.
    /// </summary>
    private static double Dot(float[] a, float[] b)
    {
        double sum = 0;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
            sum += a[i] * b[i];
        return sum;
    }
}
