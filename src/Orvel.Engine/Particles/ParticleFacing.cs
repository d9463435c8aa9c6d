namespace Orvel.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground, as blast rings and scorch marks are.</summary>
    Ground,

    /// <summary>Towards the camera with the picture's top pointing the way it flies.</summary>
    Velocity,
}
