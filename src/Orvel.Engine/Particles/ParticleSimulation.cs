/*
 * Registers one callback for the particle phase of the frame and passes each emitter its time
 * step, scaled or unscaled. Emitters add and remove themselves as they are enabled and disabled,
 * and draw their random values from the shared Dice.
 */
namespace Orvel.Engine.Particles;

/// <summary>Advances every enabled emitter once a frame and lists them for drawing.</summary>
public sealed class ParticleSimulation
{
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly GameTime _time;

    public ParticleSimulation(World world)
    {
        _time = world.Time;
        world.On(FramePhase.Particles, Advance);
    }

    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    internal ParticleDice Dice { get; } = new();

    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);

    private void Advance()
    {
        // Advancing an emitter must not enable or disable one: changing the list inside this loop
        // throws.
        foreach (var emitter in _emitters)
            emitter.Advance(emitter.Unscaled ? _time.UnscaledDelta : _time.Delta);
    }
}
