/*
 * Draws the random values that start a particle: numbers in a range, picks from an array, and a
 * launch position with its unit direction. Launch builds its shapes from Upwards, Level and Turn,
 * which all draw from one generator with a fixed seed, so the order of calls decides the results.
 */
namespace Orvel.Engine.Particles;

/// <summary>Randomness for particles, kept apart from the game's so that no effect can change how a run goes.</summary>
internal sealed class ParticleDice
{
    private readonly Random _random = new(1);

    public float Within(ParticleRange range) => float.Lerp(range.From, range.To, Next());

    /// <summary>
    /// An empty array throws.
    /// </summary>
    public T OneOf<T>(T[] options) => options[_random.Next(options.Length)];

    public (Vector3 Position, Vector3 Direction) Launch(EmitterShape shape, float radius, float spread, Vector3 box)
    {
        switch (shape)
        {
            case EmitterShape.Cone:
                var aim = Upwards(spread);
                var (sin, cos) = Turn();
                // Swapping Y and Z lays the upward cone along +Z.
                return (new Vector3(cos, sin, 0) * radius * Next(), new Vector3(aim.X, aim.Z, aim.Y));
            case EmitterShape.Fountain:
                // The square root spreads points evenly by area: a draw of 0.25 lands at half the
                // radius.
                return (Level() * radius * MathF.Sqrt(Next()), Upwards(spread));
            case EmitterShape.Box:
                return ((new Vector3(Next(), Next(), Next()) - new Vector3(0.5f)) * box, Upwards(spread));
            case EmitterShape.Ring:
                var level = Level();
                return (level * radius, level);
            case EmitterShape.Wheel:
                var (y, x) = Turn();
                return (new Vector3(x, y, 0) * radius, new Vector3(x, y, 0));
            default:
                var outwards = Upwards(shape == EmitterShape.Dome ? 90 : 180);
                // The cube root does the same by volume: 0.125 gives half the radius.
                return (outwards * radius * MathF.Cbrt(Next()), outwards);
        }
    }

    private Vector3 Upwards(float spread)
    {
        // Equal bands of height cover equal areas of a sphere, so directions are even. A spread of
        // 90 gives heights from 0 to 1, and 180 from -1 to 1.
        var height = 1 - Next() * (1 - MathF.Cos(float.DegreesToRadians(spread)));
        return Level() * MathF.Sqrt(Math.Max(0, 1 - height * height)) + Vector3.UnitY * height;
    }

    private Vector3 Level()
    {
        var (sin, cos) = Turn();
        return new Vector3(cos, 0, sin);
    }

    private (float Sin, float Cos) Turn() => MathF.SinCos(Next() * MathF.Tau);

    private float Next() => _random.NextSingle();
}
