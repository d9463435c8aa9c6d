namespace Orvel.Engine.Scenes;

/// <summary>The points of a frame at which engine systems run, in their order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>After the components' hooks of every fixed step.</summary>
    Physics,

    /// <summary>Scope entry points start here, ahead of the components' start hooks.</summary>
    ScopeStart,
    ScopeTick,

    /// <summary>After the updates and the task continuations.</summary>
    Navigation,
    Tweens,
    Animation,

    /// <summary>After the late updates.</summary>
    Particles,
    Audio,

    /// <summary>After the deferred destroys; the last thing before drawing.</summary>
    Layout,
}
