namespace Orvel.Engine.Particles;

/// <summary>One live particle, in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;

    /// <summary>The width before the emitter's size curve is applied; may be edited while the particle lives.</summary>
    public float StartSize;

    /// <summary>The width to draw.</summary>
    public float Size;

    /// <summary>The turn within its own plane, in degrees.</summary>
    public float Angle;
    public float Spin;
    public Color StartColor;

    /// <summary>The colour to draw.</summary>
    public Color Color;
}
