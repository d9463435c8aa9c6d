using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvel.Desktop.Sound;

/// <summary>
/// Feeds the world's mixer to the sound device, from the device's own thread. Without one, it says so once and does
/// nothing.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly World _world;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public const string NoDeviceMessage = "Orvel found no sound device, and plays without sound.";

    public SoundOutput(World world, TextWriter terminal)
    {
        _world = world;
        var mixer = world.Service<AudioMixer>();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, (nint)_mixer);
        if (_stream == null)
        {
            world.Log.Info($"No sound device, playing silently: {SDL_GetError()}");
            terminal.WriteLine(NoDeviceMessage);
            return;
        }

        mixer.ConnectOutput();
        world.App.Paused += OnPaused;
        OnPaused(false);
    }

    public void Dispose()
    {
        _world.App.Paused -= OnPaused;
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    private void OnPaused(bool isPaused)
    {
        if (isPaused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
