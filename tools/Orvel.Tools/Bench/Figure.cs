namespace Orvel.Tools.Bench;

/// <summary>One result of the benchmark.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    /// <summary>The least sample that the given share of them does not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * share) - 1];
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);
}
