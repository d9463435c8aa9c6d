using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvel.Desktop.Sound;

/// <summary>The system's default playback device, fed by the mixer from the device's own thread.</summary>
internal sealed unsafe class SdlSoundDevice : ISoundDevice
{
    private const int ChunkSamples = 512;

    // The library's usual buffer holds 23 ms of sound: less than the runtime's longer collections and a small, busy
    // machine hold up the refill, and the sound breaks up at every scene load and in crowded fights. This one holds
    // 46 ms. A size set in the player's environment still counts.
    private const string BufferFrames = "2048";

    private readonly AudioMixer _mixer;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private long _askedAt;

    public SdlSoundDevice(AudioMixer mixer)
    {
        _mixer = mixer;
        _self = GCHandle.Alloc(this);
        AlsaMessages.Silence();
    }

    public TimeSpan SinceAsked =>
        Interlocked.Read(ref _askedAt) is var askedAt and not 0 ? Stopwatch.GetElapsedTime(askedAt) : TimeSpan.MaxValue;

    public bool TryOpen(out string reason)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        Interlocked.Exchange(ref _askedAt, 0);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, (nint)_self);
            if (_stream != null)
            {
                reason = "";
                return true;
            }
            reason = SDL_GetError() ?? "";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }
        reason = SDL_GetError() ?? "";
        return false;
    }

    // The library moves the stream to whatever device becomes the default, as long as its sound system lives. When
    // that system itself goes (its server ended), every device goes with it and none is ever reported again.
    public bool HasLostEveryDevice()
    {
        int count;
        var devices = SDL_GetAudioPlaybackDevices(&count);
        SDL_free(devices);
        return count == 0;
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    public void Dispose()
    {
        if (_stream != null)
            Close();
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = (SdlSoundDevice)GCHandle.FromIntPtr(handle).Target!;
        Interlocked.Exchange(ref device._askedAt, Stopwatch.GetTimestamp());
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            device._mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
