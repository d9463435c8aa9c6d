namespace Orvel.Engine.Rendering;

/// <summary>Strews copies over an area, each turned and sized at random but the same on every run.</summary>
public sealed class Scatter : Area
{
    private const int TriesPerCopy = 30;

    [Within(0, 100)]
    public int Count = 1;

    /// <summary>The smallest and the largest scale.</summary>
    public Vector2 Sizes = new(0.8f, 1.2f);

    /// <summary>The least distance between two copies.</summary>
    public float Spacing;
    public int Seed;

    internal IEnumerable<Matrix4x4> Spots()
    {
        var dice = new Dice(Seed * 7919 + Count);
        var (min, max) = Polygon.Extent(LocalEdge);
        var taken = new List<Vector2>();
        for (var tries = Count * TriesPerCopy; tries > 0 && taken.Count < Count; tries--)
        {
            var point = Vector2.Transform(min + (max - min) * new Vector2(dice.Next(), dice.Next()), Placement);
            if (!Contains(point))
                continue;
            if (Spacing > 0 && taken.Any(other => Vector2.Distance(other, point) < Spacing))
                continue;
            taken.Add(point);
            yield return Matrix4x4.CreateScale(float.Lerp(Sizes.X, Sizes.Y, dice.Next()))
                * Matrix4x4.CreateRotationY(dice.Next() * MathF.Tau)
                * Matrix4x4.CreateTranslation(point.X, 0, point.Y);
        }
    }
}
