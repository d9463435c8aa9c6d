/*
 * Releases, moves, retires and draws an emitter's particles. Enabling it calls Play and registers
 * it with ParticleSimulation, which then calls Advance once a frame. Advance ages and compacts the
 * pool, then emits, then dresses old and new particles alike, so that a newcomer has its colour
 * and size before it is drawn. The live particles are the first _count entries of _particles, held
 * in node space when Local is set and in world space otherwise; QuadOf brings them into the world.
 */
namespace Orvel.Engine.Particles;

public sealed partial class ParticleEmitter
{
    // A longer step is a teleport, which must not leave a trail across the map.
    private const float LongestTrailStep = 6;

    // Beyond this, a frame is a smaller share of the clock than a float keeps well.
    private const float LongestClock = 1000;

    private ParticleSimulation _simulation = null!;
    private Particle[] _particles = [];
    private int _count;
    /// <summary>
    /// Seconds since emission began: negative during Delay, and at a standstill once IsEmitting is
    /// false.
    /// </summary>
    private float _clock;
    private float _nextBurst;
    private float _owed;
    private Vector3? _lastOrigin;

    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    public bool IsEmitting { get; private set; }

    /// <summary>Drawn by the interface, not by the world's cameras.</summary>
    internal bool IsInWindow { get; set; }

    /// <summary>Drops the live particles and starts over.</summary>
    public void Play()
    {
        _count = 0;
        _clock = -Delay;
        _nextBurst = 0;
        _owed = 0;
        _lastOrigin = null;
        IsEmitting = true;
    }

    /// <summary>Places a live particle in the world for a camera with the given unit axes.</summary>
    public ParticleQuad QuadOf(in Particle particle, Vector3 cameraRight, Vector3 cameraUp)
    {
        var (centre, velocity, half) = (particle.Position, particle.Velocity, particle.Size / 2);
        if (Local)
        {
            var toWorld = Node.WorldMatrix;
            centre = Vector3.Transform(centre, toWorld);
            velocity = Vector3.TransformNormal(velocity, toWorld);
            half *= ScaleOf(toWorld);
        }

        var (right, up) =
            Facing != ParticleFacing.Ground ? (cameraRight, cameraUp)
            : Local ? (Node.Right, Node.Forward)
            : (Vector3.UnitX, Vector3.UnitZ);
        // For Velocity, the angle turns the picture's top onto the flight as seen in the right-up
        // plane: flight along right gives sin -1 and cos 0, so up becomes right. The particle's
        // own Angle is ignored there.
        var (sin, cos) = MathF.SinCos(
            Facing == ParticleFacing.Velocity
                ? MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up))
                : float.DegreesToRadians(particle.Angle)
        );
        return new(centre, (right * cos + up * sin) * half, (up * cos - right * sin) * half * Stretch, particle.Color);
    }

    protected override void OnCreate() => _simulation = World.Service<ParticleSimulation>();

    protected override void OnEnable()
    {
        Play();
        _simulation.Add(this);
    }

    protected override void OnDisable()
    {
        _count = 0;
        _simulation.Remove(this);
    }

    internal void Advance(float delta)
    {
        Age(delta);
        // A zero delta must not emit, or a burst that is due would come out while time stands
        // still.
        if (IsEmitting && delta > 0)
            Emit(delta);
        foreach (ref var particle in Particles)
            Dress(ref particle);
    }

    private void Age(float delta)
    {
        var damping = MathF.Exp(-Drag * delta);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity.Y -= Gravity * delta;
            particle.Velocity *= damping;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Survivors close up over the dead in order. The write index never passes the one
            // being read, so no particle is lost before its turn.
            _particles[kept++] = particle;
        }
        _count = kept;
    }

    private void Emit(float delta)
    {
        _clock += delta;
        if (_clock < 0)
            return;
        // An endless emitter left on for days would count no frame at all: its clock goes back with its next burst.
        if (Duration <= 0 && Repeat > 0 && _clock > LongestClock)
        {
            // With Repeat 2, a clock of 1000.5 and the next burst at 1002, back is 1000: they
            // become 0.5 and 2, and the wait stays 1.5.
            var back = _nextBurst - Repeat;
            (_clock, _nextBurst) = (_clock - back, _nextBurst - back);
        }

        // Local particles are born at scale 1, because QuadOf applies the node's matrix and scale
        // at drawing.
        var pose = Local ? Matrix4x4.Identity : Node.WorldMatrix;
        var origin = pose.Translation;
        var travel = origin - (_lastOrigin ?? origin);
        if (travel.LengthSquared() > LongestTrailStep * LongestTrailStep)
            travel = default;
        _lastOrigin = origin;

        if (_clock >= _nextBurst)
        {
            _nextBurst = Repeat > 0 ? _nextBurst + Repeat : float.PositiveInfinity;
            for (var i = 0; i < Burst; i++)
                Spawn(pose, default);
        }

        // The fraction is carried over: Rate 30 at 60 frames a second owes 0.5 a frame, which
        // releases one particle every second frame.
        _owed += Rate * delta + PerUnit * travel.Length();
        var due = (int)_owed;
        _owed -= due;
        // Runs from the old origin to the new: 4 due over 2 units lie 1.5, 1, 0.5 and 0 behind the
        // emitter.
        for (var i = due - 1; i >= 0; i--)
            Spawn(pose, -travel * i / due);

        var hasMore = Rate > 0 || PerUnit > 0 || Repeat > 0;
        IsEmitting = hasMore && (Duration <= 0 || _clock < Duration);
    }

    private void Spawn(in Matrix4x4 pose, Vector3 offset)
    {
        if (_count >= MaxParticles)
            return;
        // Doubles from at least 16 or a whole Burst up to MaxParticles, so an emitter pays only
        // for what it uses.
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(Math.Max(Burst, 16), _count * 2)));

        var dice = _simulation.Dice;
        var (position, direction) = dice.Launch(Shape, Radius, Spread, Box);
        _particles[_count++] = new Particle
        {
            Position = Vector3.Transform(position, pose) + offset,
            Velocity = Vector3.TransformNormal(direction, pose) * dice.Within(Speed),
            Life = dice.Within(Life),
            StartSize = dice.Within(Size) * ScaleOf(pose),
            Angle = dice.Within(Angle),
            Spin = dice.Within(Spin),
            StartColor = Palette.Length > 0 ? dice.OneOf(Palette) : Color,
        };
    }

    private void Dress(ref Particle particle)
    {
        var progress = particle.Age / particle.Life;
        var color = particle.StartColor;
        if (ColorOverLife.Length > 0)
        {
            var (from, to, blend) = KeysAround(ColorOverLife, progress);
            color *= Color.Lerp(from, to, blend);
        }
        particle.Color = color with { A = color.A * ValueAt(AlphaOverLife, progress) };
        particle.Size = particle.StartSize * ValueAt(SizeOverLife, progress);
    }

    private static float ValueAt(float[] keys, float progress)
    {
        var (from, to, blend) = KeysAround(keys, progress);
        return from + (to - from) * blend;
    }

    /// <summary>
    /// Finds the two keys around a progress from 0 to 1. For the keys 1, 1, 0 at 0.75, the place is
    /// 1.5: index 1, blend 0.5, value 0.5. A single key is returned as both ends with blend 0; an
    /// empty array would throw.
    /// </summary>
    private static (T From, T To, float Blend) KeysAround<T>(T[] keys, float progress)
    {
        var last = keys.Length - 1;
        var index = Math.Min((int)(progress * last), last);
        return (keys[index], keys[Math.Min(index + 1, last)], progress * last - index);
    }

    private static float ScaleOf(in Matrix4x4 pose) => new Vector3(pose.M11, pose.M12, pose.M13).Length();
}
