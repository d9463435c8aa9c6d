namespace Orvel.Engine.Maths;

/// <summary>The source of every random choice, so that a seed repeats a run.</summary>
public interface IRandom
{
    /// <summary>A number in [0, 1).</summary>
    float Value { get; }

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; min if there is none.</summary>
    int Range(int min, int max);

    float Range(float min, float max) => min + (max - min) * Value;

    Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    Vector3 InUnitBall()
    {
        var height = Value * 2 - 1;
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var ring = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * ring, height, sin * ring) * MathF.Cbrt(Value);
    }
}
