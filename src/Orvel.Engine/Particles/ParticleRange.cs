namespace Orvel.Engine.Particles;

/// <summary>One value, or two bounds between which each particle draws its own: 0.4 or [0.3, 0.5] in content.</summary>
public readonly struct ParticleRange(float from, float? to = null)
{
    public float From => from;

    public float To => to ?? from;
}
