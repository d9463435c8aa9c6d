namespace Orvel.Engine.Ui;

/// <summary>Plays the emitters of an effect template in the middle of its rectangle, from the start whenever it is shown.</summary>
public sealed class ParticleView : Graphic
{
    private readonly List<ParticleEmitter> _emitters = [];

    public required AssetName<Template> Effect { get; init; }

    public float UnitsPerMetre { get; init; } = 200;

    protected override void OnCreate()
    {
        var stage = World.Content.Load(Effect).Build();
        stage.LocalScale *= UnitsPerMetre;
        // The rest of a template belongs in the world, and may remove the effect when it has played.
        foreach (var component in stage.GetAllInChildren<Component>())
        {
            if (component is not ParticleEmitter emitter)
            {
                component.Destroy();
                continue;
            }

            (emitter.Local, emitter.Unscaled, emitter.IsInWindow) = (true, true, true);
            if (emitter.Facing == ParticleFacing.Ground)
                emitter.Facing = ParticleFacing.Camera;
            _emitters.Add(emitter);
        }

        stage.SetParent(Node);
    }

    protected internal override void Draw(UiDrawList list)
    {
        foreach (var emitter in _emitters)
        {
            if (emitter.Sprite is null || emitter.Particles.IsEmpty)
                continue;
            var uv = list.Atlas.Find(emitter.Sprite, list.PixelsFor(emitter.Size.To * UnitsPerMetre)).Uv;
            foreach (ref readonly var particle in emitter.Particles)
                list.Particle(emitter.QuadOf(particle, Vector3.UnitX, Vector3.UnitY), uv, Color);
        }
    }
}
