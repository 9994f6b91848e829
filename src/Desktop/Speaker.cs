/*
 * Opens a playback stream whose callback, Feed, pulls samples from the mixer whenever SDL asks for
 * more. The callback is static, so the mixer reaches it as a GCHandle passed through SDL's
 * user-data pointer. If the device cannot be opened, the stream stays null and IsPlaying merely
 * records its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solvo.Desktop;

/// <summary>Feeds the mixer to the audio device. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer source, ILogger log)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
    }

    public bool IsPlaying
    {
        get;
        set
        {
            // SDL opens the stream paused, which matches the property's initial false.
            if (stream is not null && value != field)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed reads the mixer through that handle for
        // as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are sent, so a request is rounded up: 5000 bytes take two blocks of 4096,
        // and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
