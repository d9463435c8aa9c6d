using static Orvel.Game.App.IGameSettingsProvider;

namespace Orvel.Game.App;

/// <summary>Keeps the graphics quality and the volumes in the preferences, and applies them.</summary>
public sealed class GameSettingsProvider : IGameSettingsProvider, IStartEntry, IDisposable
{
    public const string GraphicsQualityKey = "GraphicsQualityKey";
    public const string MusicValueKey = "MusicSliderValue";
    public const string SoundValueKey = "SoundSliderValue";
    public const string MusicMixerParameter = "MusicVolume";
    public const string SoundMixerParameter = "SoundVolume";

    private const float AudioMixerVolumeBorder = 5;
    private const float AudioMixerZeroVolume = -80;
    private const float DefaultVolume = 0.6f;
    private const int LowQualityMemoryMegabytes = 4200;
    private const int TargetFrameRate = 60;

    private readonly World _world;
    private readonly Preferences _preferences;

    public GameSettingsProvider(World world, Preferences preferences)
    {
        _world = world;
        _preferences = preferences;
        world.Scenes.Loaded += OnSceneLoaded;
        Quality = Quality;
    }

    public float MusicVolume
    {
        get => _preferences.GetFloat(MusicValueKey, DefaultVolume);
        set => SetVolume(MusicMixerParameter, MusicValueKey, value);
    }

    public float SoundVolume
    {
        get => _preferences.GetFloat(SoundValueKey, DefaultVolume);
        set => SetVolume(SoundMixerParameter, SoundValueKey, value);
    }

    public GraphicQuality Quality
    {
        get
        {
            // Any other number, from a damaged or an edited file, would light neither button and draw no shadows.
            var stored = (GraphicQuality)_preferences.GetInt(GraphicsQualityKey, (int)DefaultQuality);
            return Enum.IsDefined(stored) ? stored : DefaultQuality;
        }
        set
        {
            _preferences.SetInt(GraphicsQualityKey, (int)value);
            _world.App.TargetFrameRate = TargetFrameRate;
            // Before any level has a light, so that the renderer knows which programs its levels will draw with.
            _world.Service<ShaderGlobals>().SetKeyword(ShaderConstants.ShadowsOn, value == GraphicQuality.High);
            _world.Find<RenderManager>()?.SetShadowsEnabled(value == GraphicQuality.High);
        }
    }

    private GraphicQuality DefaultQuality =>
        _world.Host.Device.MemoryMegabytes > LowQualityMemoryMegabytes ? GraphicQuality.High : GraphicQuality.Low;

    /// <summary>Being an entry point has the root scope build the provider, which is all it needs.</summary>
    public void Start() { }

    public void Dispose()
    {
        _world.Scenes.Loaded -= OnSceneLoaded;
        _preferences.Save();
    }

    private void SetVolume(string mixerParameter, string key, float value)
    {
        var decibels = Scalar.Clamp01(value) * (AudioMixerVolumeBorder - AudioMixerZeroVolume) + AudioMixerZeroVolume;
        _world.Service<AudioMixer>().SetDecibels(mixerParameter, decibels);
        _preferences.SetFloat(key, value);
    }

    private void OnSceneLoaded(string scene) => ReapplyVolumes().Forget(_world.Log);

    private async Task ReapplyVolumes()
    {
        await _world.Wait.NextFrame();
        SoundVolume = SoundVolume;
        MusicVolume = MusicVolume;
        _world.Log.Info(FormattableString.Invariant($"Sound Volume is {SoundVolume}"));
        _world.Log.Info(FormattableString.Invariant($"Music Volume is {MusicVolume}"));
    }
}
