namespace Orvel.Engine.Maths;

/// <summary>A piecewise linear function through (time, value) keys in rising order; level beyond its ends.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].X)
                return Scalar.Lerp(keys[i - 1].Y, keys[i].Y, Scalar.InverseLerp(keys[i - 1].X, keys[i].X, time));
        }
        return keys.Length == 0 ? 0 : keys[^1].Y;
    }
}
