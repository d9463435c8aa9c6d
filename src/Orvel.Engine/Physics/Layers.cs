namespace Orvel.Engine.Physics;

/// <summary>The named physics layers. A mask has one bit for each layer index.</summary>
public static class Layers
{
    public const int All = ~0;

    // "Wall" stops bodies and navigation but lets shots through.
    private static readonly string[] Names =
    [
        "Default",
        "Player",
        "Allies",
        "Enemy",
        "Neutrals1",
        "Neutrals2",
        "ObstacleHit",
        "DamageArea",
        "Wall",
    ];

    public static int Count => Names.Length;

    /// <summary>What a body slides along and a path leads round.</summary>
    public static int Solid { get; } = Mask("ObstacleHit", "Wall");

    public static int Index(string name) =>
        TryIndex(name) ?? throw new ArgumentException($"There is no layer '{name}'.", nameof(name));

    public static int? TryIndex(string name) => Array.IndexOf(Names, name) is >= 0 and var index ? index : null;

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Index(name);
        return mask;
    }
}
