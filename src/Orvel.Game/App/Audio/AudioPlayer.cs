namespace Orvel.Game.App;

/// <summary>Plays clips through reused sources. Clips named alike up to the first "-" are throttled as one sound.</summary>
public sealed class AudioPlayer : IDisposable
{
    private const int StartPoolSize = 3;

    private readonly World _world;
    private readonly AudioConfig _audioConfig;
    private readonly IResourceProvider _resourceProvider;
    private readonly Node _container = new("AudioPlayer");
    private readonly Dictionary<Node, List<AudioSource>> _audioSourcePool = [];
    private readonly Dictionary<string, AudioClip> _soundsCache = [];
    private readonly Dictionary<string, Variant> _variants = [];
    private readonly Stack<Hold> _spareHolds = [];

    public AudioPlayer(World world, AudioConfig config, IResourceProvider resourceProvider)
    {
        _world = world;
        _audioConfig = config;
        _resourceProvider = resourceProvider;
        world.Add(_container);
        for (var i = 0; i < StartPoolSize; i++)
            IdleSources(_container).Add(_container.Add<AudioSource>());
    }

    public enum AudioType
    {
        Sound = 0,
        Music = 1,
    }

    public void Play(AssetName<AudioClip> name, Node? node = null, AudioType audioType = AudioType.Sound) =>
        Play(FindClip(name), node, audioType);

    /// <summary>The sound lives and dies with <paramref name="node"/>; without one, with the scene. Music loops until then.</summary>
    public void Play(AudioClip? clip, Node? node = null, AudioType audioType = AudioType.Sound)
    {
        if (clip == null)
            return;

        var variant = VariantOf(clip);
        var isMusic = audioType == AudioType.Music;
        if (!isMusic)
        {
            if (variant.LastFrame == _world.Time.Frame)
                return;
            variant.LastFrame = _world.Time.Frame;
        }

        node = node.Exists() ? node : _container;
        if (variant.Playing >= _audioConfig.MaxSameSoundsCount || !node.Exists())
            return;
        variant.Playing++;

        var source = TakeSource(node);
        source.Clip = clip;
        source.Bus = isMusic ? _audioConfig.MusicAudioMixerGroup : _audioConfig.SoundAudioMixerGroup;
        source.Loop = isMusic;
        source.Play();
        if (!isMusic)
            (_spareHolds.TryPop(out var hold) ? hold : new Hold(this)).Begin(node, source, variant, clip.Length);
    }

    public void Dispose()
    {
        _audioSourcePool.Clear();
        _soundsCache.Clear();
    }

    private AudioClip? FindClip(AssetName<AudioClip> name)
    {
        if (_soundsCache.TryGetValue(name.Value, out var clip))
            return clip;

        clip = _resourceProvider.Exist(name.Value) ? _resourceProvider.Load(name) : null;
        if (clip == null)
        {
            _world.Log.Error("Not found clip with name " + name);
            return null;
        }

        _world.Service<AudioMixer>().Preload(clip);
        return _soundsCache[name.Value] = clip;
    }

    private Variant VariantOf(AudioClip clip)
    {
        var hyphen = clip.Name.IndexOf('-');
        var name = hyphen < 0 ? clip.Name : clip.Name.AsSpan(0, hyphen);
        var variants = _variants.GetAlternateLookup<ReadOnlySpan<char>>();
        return variants.TryGetValue(name, out var variant) ? variant : variants[name] = new Variant();
    }

    private List<AudioSource> IdleSources(Node node) =>
        _audioSourcePool.TryGetValue(node, out var idle) ? idle : _audioSourcePool[node] = [];

    private AudioSource TakeSource(Node node)
    {
        var idle = IdleSources(node);
        if (idle.Count == 0)
            return node.Add<AudioSource>();

        var source = idle[0];
        idle.RemoveAt(0);
        return source;
    }

    private void Free(Node node, AudioSource source, Variant variant)
    {
        variant.Playing--;
        if (node.Exists())
            IdleSources(node).Add(source);
        else
            _audioSourcePool.Remove(node);
    }

    /// <summary>
    /// Keeps a source busy for the length of its clip. Reused, as a fight plays many sounds a second. The clip plays on
    /// in a pause, so the hold does too: held in game time, a paused panel's slider or buttons would fall silent for
    /// good once the first few of their clicks had used up the limit.
    /// </summary>
    private sealed class Hold(AudioPlayer player)
    {
        private (Node Node, AudioSource Source, Variant Variant) _held;
        private Action? _end;

        public void Begin(Node node, AudioSource source, Variant variant, float seconds)
        {
            _held = (node, source, variant);
            player._world.Wait.RealSeconds(seconds).OnCompleted(_end ??= End);
        }

        private void End()
        {
            player.Free(_held.Node, _held.Source, _held.Variant);
            player._spareHolds.Push(this);
        }
    }

    private sealed class Variant
    {
        public long LastFrame = -1;
        public int Playing;
    }
}
