namespace Data;

/// <summary>A row of a balancing table: a gain in percent and what it costs.</summary>
public class ProgressionCostConfig(int pctToAdd, int cost) : IDefinition
{
    public int PctToAdd { get; } = pctToAdd;
    public int Cost { get; } = cost;
}
