namespace Orvel.Engine.Maths;

/// <summary>A generator that gives the same numbers for the same seed.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public float Value => _random.NextSingle();

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
