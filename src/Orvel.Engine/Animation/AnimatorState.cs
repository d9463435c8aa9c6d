namespace Orvel.Engine.Animation;

/// <summary>One thing that a layer of a controller can play, and when it does.</summary>
public sealed class AnimatorState
{
    /// <summary>The name under which a model can supply a clip of its own.</summary>
    public string Name = "";
    public AnimationClip? Clip;

    /// <summary>A trigger that starts the clip, which then plays once.</summary>
    public string? On;

    /// <summary>A parameter that must be true, or above zero.</summary>
    public string? While;

    /// <summary>A parameter that must be false, or zero.</summary>
    public string? Unless;

    /// <summary>A parameter that multiplies the speed.</summary>
    public string? Speed;

    /// <summary>Seconds that the change to this state takes.</summary>
    public float Fade = 0.1f;
}
