namespace Orvel.Engine.Particles;

/// <summary>Sprays sprites, starting afresh each time it is enabled.</summary>
public sealed partial class ParticleEmitter : Component, IChecked
{
    /// <summary>Particles released at once when emission begins.</summary>
    public int Burst;

    /// <summary>Seconds between repeats of the burst; 0 bursts once.</summary>
    public float Repeat;

    /// <summary>Particles a second.</summary>
    [Within(0, 1000)]
    public float Rate;

    /// <summary>Particles for each unit that the emitter travels, laid evenly along its way: a trail.</summary>
    public float PerUnit;

    [Within(0, 10)]
    public float Delay;

    /// <summary>Seconds for which it emits; 0 is without end.</summary>
    [Within(0, 10)]
    public float Duration;
    public int MaxParticles = 128;

    public EmitterShape Shape;

    [Within(0, 20)]
    public float Radius;

    /// <summary>Degrees by which a particle may stray from the shape's direction.</summary>
    public float Spread = 20;
    public Vector3 Box = Vector3.One;

    public ParticleRange Life = new(0.5f);
    public ParticleRange Speed;
    public ParticleRange Size = new(0.3f);
    public ParticleRange Angle;
    public ParticleRange Spin;

    /// <summary>Downward acceleration; negative makes particles rise.</summary>
    public float Gravity;

    /// <summary>How fast speed is lost: it falls to about a third in 1 / Drag seconds.</summary>
    public float Drag;

    public Color Color = Color.White;

    /// <summary>When given, each particle takes one of these instead of <see cref="Color"/>.</summary>
    public Color[] Palette = [];

    // These three multiply the start values; their keys are spread evenly from birth to death.
    public float[] SizeOverLife = [1];
    public float[] AlphaOverLife = [1, 1, 0];
    public Color[] ColorOverLife = [];

    /// <summary>The picture; none draws a soft round dot.</summary>
    public Sprite? Sprite;
    public bool Additive;
    public ParticleFacing Facing;

    /// <summary>Height as a multiple of width.</summary>
    public float Stretch = 1;

    /// <summary>Whether particles move with the emitter instead of staying behind in the world.</summary>
    public bool Local;

    /// <summary>Whether it keeps running while the game is paused.</summary>
    public bool Unscaled;

    public void Check(ContentCheck check)
    {
        check.Require(Burst > 0 || Rate > 0 || PerUnit > 0, "emits nothing: set burst, rate or perUnit");
        check.Require(Burst <= MaxParticles, "burst exceeds maxParticles");
        check.Require(Life.From > 0 && Life.To > 0, "life must be above 0");
        check.Require(SizeOverLife.Length > 0 && AlphaOverLife.Length > 0, "a curve over life needs at least one key");
    }
}
