namespace Data;

/// <summary>A row of the balancing table for health.</summary>
[SheetPageRef("HpProgression")]
public sealed class HpProgression(int pctToAdd, int cost) : ProgressionCostConfig(pctToAdd, cost);
