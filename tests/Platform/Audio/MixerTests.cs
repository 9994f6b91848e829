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
        Assert.Equal(loops, Hear(0.2f).Max() > 0);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_the_mix_recovers()
    {
        AudioSource[] pile = [.. Enumerable.Range(0, 20).Select(_ => Playing())];
        Assert.InRange(Hear(0.2f).Max(Math.Abs), 0.9f, 0.99f);
        Array.ForEach(pile, source => source.Stop());
        Hear(0.6f);
        Playing();
        Assert.InRange(Hear(0.2f)[^1000..].Max(), 0.48f, 0.52f);
    }

    [Fact]
    public void A_sound_that_is_not_ready_starts_late_instead_of_stalling_the_device()
    {
        mixer.Source(SoundFolder.Key).Play();
        Assert.Equal(0, Hear(0.05f).Max());
        Assert.True(SpinWait.SpinUntil(() => Hear(0.05f).Max() > 0.4f, TimeSpan.FromSeconds(30)));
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
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
