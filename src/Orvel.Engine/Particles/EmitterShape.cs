namespace Orvel.Engine.Particles;

/// <summary>Where an emitter's particles appear and which way they set off, in the emitter's own axes.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, flying outwards.</summary>
    Sphere,

    /// <summary>The upper half of the sphere.</summary>
    Dome,

    /// <summary>Forwards (+Z), within the spread.</summary>
    Cone,

    /// <summary>From a level disc, upwards within the spread.</summary>
    Fountain,

    /// <summary>From the rim of a level circle, flying outwards.</summary>
    Ring,

    /// <summary>From within the box, upwards within the spread.</summary>
    Box,

    /// <summary>From the rim of an upright (XY) circle, flying outwards: the shape for windows.</summary>
    Wheel,
}
