namespace Data;

/// <summary>A row of the balancing table for damage.</summary>
[SheetPageRef("DamageProgression")]
public sealed class DamageProgression(int pctToAdd, int cost) : ProgressionCostConfig(pctToAdd, cost);
