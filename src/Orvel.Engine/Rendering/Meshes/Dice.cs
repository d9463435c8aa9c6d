namespace Orvel.Engine.Rendering;

/// <summary>Repeatable randomness for shapes, apart from the game's own so that building a mesh changes no run.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public float Next() => _random.NextSingle();

    public float Signed() => Next() * 2 - 1;
}
