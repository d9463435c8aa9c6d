namespace Orvel.Game.Ui;

/// <summary>What the cells of one <see cref="RewardsGridView"/> share.</summary>
public sealed class RewardsGridContext
{
    public GlobalGradeSettings GradeSettings { get; set; } = null!;
    public RewardsGridView Grid { get; set; } = null!;

    /// <summary>The grid has been filled since it was shown, so cells that are bound now appear at rest.</summary>
    public bool IsOpened { get; set; }
}
