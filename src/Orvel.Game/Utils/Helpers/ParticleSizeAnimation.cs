/*
 * Each update moves the particles' StartSize by a share of what is left to maxSize, so growth
 * slows near the end.
 */
namespace Orvel.Game.Utils;

/// <summary>Grows an emitter's live particles toward one size.</summary>
public sealed class ParticleSizeAnimation : Component
{
    public ParticleEmitter particleSystem = null!;
    public float maxSize = 5;

    [Within(0, 10)]
    public float growthSpeed = 0.1f;

    protected override void OnUpdate()
    {
        // Capped at 1, so a long frame cannot overshoot maxSize.
        var share = Scalar.Clamp01(growthSpeed * Time.Delta);
        foreach (ref var particle in particleSystem.Particles)
            particle.StartSize += (maxSize - particle.StartSize) * share;
    }
}
