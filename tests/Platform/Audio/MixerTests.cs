/*
 * Checks the mixer's two clocks against one synthetic tone: Step moves game time on, while Hear
 * pulls the next samples as a sound device would. Playing warms the library up first so that the
 * tone is ready at once; the tests of sounds that are not ready skip it on purpose. xUnit builds a
 * new instance for each test, so no voices carry over.
 */
namespace Solvo.Tests.Platform.Audio;

public sealed class MixerTests
{
    /// <summary>A second of 110 Hz that peaks near 0.5 and moves by at most 0.011 from one sample to the next.</summary>
    private readonly SoundLibrary library = SoundFolder.With("""
        { "seconds": 1, "loudness": -9, "reverb": 0, "parts": [{ "instrument": "sine", "notes": "A2", "step": 1 }] }
        """);

    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(library, gain: 1);

    [Fact]
    public void Without_a_device_sources_follow_game_time_and_are_let_go()
    {
        AudioSource once = mixer.Source(SoundFolder.Key), loop = mixer.Source(SoundFolder.Key, loops: true);
        Assert.False(once.IsPlaying);
        once.Play();
        loop.Play();
        mixer.Step(0.75f);
        // Playing again starts from the top: the two steps of 0.75 s make 1.5 s, past the sound's
        // 1 s, yet it plays on until 0.25 s more completes its second run.
        once.Play();
        mixer.Step(0.75f);
        Assert.True(once.IsPlaying);
        mixer.Step(0.25f);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);

        loop.Stop();
        Assert.False(loop.IsPlaying);
        mixer.Step(2);
        Assert.Equal(0, mixer.VoiceCount);
        Assert.Throws<ContentException>(() => mixer.Source("missing"));
    }

    [Fact]
    public void Volume_changes_restarts_and_stops_do_not_click()
    {
        var source = Playing();
        // 0.102 s is 11.22 periods of 110 Hz, so the change of volume falls part-way through a
        // wave and not at a whole period.
        List<float> heard = [.. Hear(0.102f)];
        source.Volume = 0.2f;
        heard.AddRange(Hear(0.1f));
        Assert.InRange(heard[^1000..].Max(), 0.09f, 0.11f);

        source.Volume = 1;
        heard.AddRange(Hear(0.1f));
        source.Play();
        heard.AddRange(Hear(0.102f));
        source.Stop();
        heard.AddRange(Hear(0.1f));

        // A cut from a peak to silence would be a step of about 0.5; the lower bound proves that
        // the tone was heard at all.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.005f, 0.03f);
        Assert.All(heard[^1000..], sample => Assert.Equal(0, sample));
        mixer.Step(0.01f);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void Restoring_the_volume_after_a_fade_and_stop_is_not_heard()
    {
        var source = Playing();
        source.Volume = -0.01f;
        Hear(0.1f);
        source.Stop();
        source.Volume = 1;
        Assert.All(Hear(0.1f), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_loop_is_heard_past_its_end(bool loops)
    {
        Playing().Loops = loops;
        Hear(1);
        // The limiter holds the mix back by Delay samples, so this stretch opens with the end of
        // the first second, which is skipped.
        Assert.Equal(loops, Hear(0.2f)[Limiter.Delay..].Max() > 0);
    }

    [Fact]
    public void A_pile_of_sounds_stays_under_the_ceiling_and_the_mix_recovers()
    {
        AudioSource[] pile = [.. Enumerable.Range(0, 20).Select(_ => Playing())];
        float[] loud = Hear(0.2f);
        Assert.InRange(loud.Max(Math.Abs), 0.8f, Limiter.Ceiling + 1e-4f);

        // Turned down smoothly, a few milliseconds before the pile arrives, rather than bent at its first samples.
        Assert.True(loud.Zip(loud.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.05f);

        Array.ForEach(pile, source => source.Stop());
        Hear(0.8f);
        Playing();
        Assert.InRange(Hear(0.2f)[^1000..].Max(), 0.48f, 0.52f);
    }

    /// <summary>
    /// A tone at a quarter of the sample rate, sampled half-way up its slopes, has samples 3 dB below the peaks that a
    /// speaker draws between them; a limiter that looks only at the samples lets those peaks through.
    /// </summary>
    [Theory]
    [InlineData(1.2f)]
    [InlineData(3f)]
    public void Peaks_between_the_samples_stay_under_the_ceiling_too(float height)
    {
        var stereo = new float[Mixer.SampleRate * Mixer.Channels / 4];
        // The phases are 45, 135, 225 and 315 degrees, so the samples lie at 0.707 of the height:
        // 1.2 gives 0.85 under a true peak of 1.2.
        for (int frame = 0; frame < stereo.Length / Mixer.Channels; frame++)
            stereo[frame * 2] = stereo[frame * 2 + 1] = height * MathF.Sin(MathF.PI * (frame / 2f + 0.25f));

        new Limiter().Apply(stereo);
        float highestSample = stereo[(stereo.Length / 2)..].Max(Math.Abs);
        Assert.InRange(highestSample * MathF.Sqrt(2), 0.7f, Limiter.Ceiling * 1.01f);
    }

    [Fact]
    public void A_stop_with_a_fade_dies_away_smoothly_even_while_the_device_lags()
    {
        var source = Playing();
        Hear(0.05f);
        source.Stop(fadeSeconds: 0.5f);
        // Game time passes the end of both the fade and the sound while the device has taken only
        // 0.05 s; the rest must still be heard.
        mixer.Step(1.2f);

        float[] levels = [.. Enumerable.Range(0, 12).Select(_ => Hear(0.05f).Max())];
        // Stretch 5 begins 0.25 s into the 0.5 s fade, where half of 0.5 is left. A stretch loses
        // about 0.05, and the last begins at 0.55 s, after the end.
        Assert.InRange(levels[0], 0.45f, 0.52f);
        Assert.InRange(levels[5], 0.22f, 0.28f);
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.06f));
        Assert.Equal(0, levels[^1]);
    }

    [Fact]
    public void A_fading_sound_is_heard_by_the_game_clock_until_its_fade_is_over()
    {
        var source = Playing();
        // Without the loop the 1 s sound would end before its 2 s fade; 1.9 s is just inside the
        // fade and 2.1 s just past it.
        source.Loops = true;
        mixer.Step(0.5f);
        source.Stop(fadeSeconds: 2);
        mixer.Step(1.9f);
        Assert.False(mixer.IsSilent);
        mixer.Step(0.2f);
        Assert.True(mixer.IsSilent);

        mixer.Source(SoundFolder.Key).Play();
        Assert.False(mixer.IsSilent);
    }

    [Fact]
    public void A_sound_that_is_not_ready_starts_late_instead_of_stalling_the_device()
    {
        mixer.Source(SoundFolder.Key).Play();
        Assert.Equal(0, Hear(0.05f).Max());
        Assert.True(SpinWait.SpinUntil(() => Hear(0.05f).Max() > 0.4f, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_let_go_with_a_fade_before_it_is_made_still_dies_away(bool loops)
    {
        var source = mixer.Source(SoundFolder.Key, loops: loops);
        source.Play();
        source.Stop(fadeSeconds: 0.5f);
        // Short stretches use up little of the fade before it is measured; it runs from the first
        // sound heard, not from the call to Stop.
        Assert.True(SpinWait.SpinUntil(() => Hear(0.01f).Max() > 0, TimeSpan.FromSeconds(30)));

        // A loop rises for a moment before it falls.
        float[] levels = [.. Enumerable.Range(0, 13).Select(_ => Hear(0.05f).Max())];
        Assert.InRange(levels[0], 0.4f, 0.52f);
        Assert.InRange(levels[5], 0.2f, 0.3f);
        Assert.Equal(0, levels[^1]);
    }

    private AudioSource Playing()
    {
        library.WarmUp();
        var source = mixer.Source(SoundFolder.Key);
        source.Play();
        return source;
    }

    /// <summary>The left channel of the next stretch of the mix.</summary>
    private float[] Hear(float seconds)
    {
        // Truncating to whole frames before multiplying by the channels keeps the buffer from
        // ending in mid-frame.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
