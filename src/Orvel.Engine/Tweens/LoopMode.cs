namespace Orvel.Engine.Tweens;

/// <summary>How each further pass of a looping tween relates to the one before.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Back and forth.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}
