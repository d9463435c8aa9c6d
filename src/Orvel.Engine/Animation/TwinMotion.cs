namespace Orvel.Engine.Animation;

/// <summary>What a track does to the joint opposite its own.</summary>
public enum TwinMotion
{
    None,

    /// <summary>The mirror image, like a pair of wings.</summary>
    Mirror,

    /// <summary>The mirror image half a cycle later, like a pair of legs.</summary>
    Alternate,
}
