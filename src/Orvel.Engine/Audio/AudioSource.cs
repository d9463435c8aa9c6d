namespace Orvel.Engine.Audio;

/// <summary>Plays one clip at a time, unaffected by position or pause, until its node is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _endsAt;

    public AudioClip? Clip;
    public AudioBus Bus;
    public bool Loop;
    public float Volume = 1;
    public bool PlayOnEnable;

    public bool IsPlaying => _voice != null && Time.UnscaledNow < _endsAt;

    /// <summary>Starts the clip from its beginning; a source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Enabled || !Node.ActiveInHierarchy)
            return;
        _endsAt = Loop ? float.PositiveInfinity : Time.UnscaledNow + Clip.Length;
        _voice = World.Service<AudioMixer>().Start(this, Clip);
    }

    public void Stop()
    {
        _voice?.Release(this);
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
