using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>Puts the flat things that a camera sees in order: by layer, then by their own order, then far to near.</summary>
internal sealed class QuadQueue(World world)
{
    // A particle is culled as a ball round its centre, in lengths of its longer side: wide enough for its corners.
    private const float ParticleReach = 0.75f;

    private static readonly Rect BothWays = new(-Vector2.One, Vector2.One);

    private readonly ParticleSimulation _particles = world.Service<ParticleSimulation>();
    private readonly List<(QuadLayer Layer, int Order, float Nearness, int Index)> _order = [];
    private readonly List<Component> _sources = [];
    private Frustum _frustum;

    public QuadBatch Batch { get; } = new();

    public void Clear()
    {
        _order.Clear();
        _sources.Clear();
    }

    public void Add(QuadRenderer renderer, in CameraView view) => Add(renderer, renderer.Layer, renderer.Order, view);

    public void AddParticles(in CameraView view)
    {
        for (var i = 0; i < _particles.Emitters.Count; i++)
            if (_particles.Emitters[i] is { Particles.Length: > 0, IsInWindow: false } emitter)
                Add(emitter, emitter.Facing == ParticleFacing.Ground ? QuadLayer.Ground : QuadLayer.Air, 0, view);
    }

    public QuadBatch Build(in CameraView view)
    {
        _frustum = new Frustum(view.ViewProjection);
        CollectionsMarshal.AsSpan(_order).Sort();
        Collect(view);
        for (var attempt = 0; Batch.Atlas.MakeRoom(attempt, world.Screen.Y); attempt++)
            Collect(view);
        return Batch;
    }

    // Depth counts in steps, so that the layers of one effect keep the order in which they were written.
    private void Add(Component source, QuadLayer layer, int order, in CameraView view)
    {
        _order.Add((layer, order, -MathF.Round(view.DepthOf(source.Node.Position) * 4), _sources.Count));
        _sources.Add(source);
    }

    private void Collect(in CameraView view)
    {
        Batch.Begin(view, world.Screen.Y);
        foreach (var (layer, _, _, index) in _order)
        {
            Batch.SetLayer(layer);
            if (_sources[index] is QuadRenderer renderer)
                renderer.Draw(Batch);
            else
                Draw((ParticleEmitter)_sources[index], view);
        }
    }

    private void Draw(ParticleEmitter emitter, in CameraView view)
    {
        var hollow = emitter.Sprite?.Hollow ?? 0;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (centre, right, up, color) = emitter.QuadOf(particle, view.Right, view.Up);
            var length = 2 * MathF.Sqrt(MathF.Max(right.LengthSquared(), up.LengthSquared()));
            if (color.A <= 0 || !_frustum.Touches(new(centre, length * ParticleReach)))
                continue;
            var (plane, packed) = (new QuadPlane(centre, right, up), QuadBatch.Pack(color, emitter.Additive));
            var uv = Batch.Find(emitter.Sprite, length, centre);
            if (hollow > 0)
                Batch.Sector(plane, BothWays, uv, packed, 1, hollow);
            else
                Batch.Quad(plane, BothWays, uv, packed);
        }
    }
}
