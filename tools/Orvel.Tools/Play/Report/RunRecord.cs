namespace Orvel.Tools.Play;

/// <summary>How one try at an episode went.</summary>
/// <param name="Power">The rating of what the hero wore, as the inventory shows it.</param>
public sealed record RunRecord(Challenge Challenge, int Power)
{
    public EpisodeConfig Episode => Challenge.Episode;
    public List<LevelRecord> Levels { get; } = [];
    public bool IsOver { get; set; }
    public bool IsWon { get; set; }

    /// <summary>Those paid for with gems.</summary>
    public int Revives { get; set; }
    public TimeSpan Time { get; set; }

    public float LowestHealth => Levels.Min(level => level.LowestHealth);

    public IEnumerable<LevelRecord> BattlesWon => Levels.SkipLast(IsWon ? 0 : 1).Where(level => level.IsBattle);

    public string Describe() =>
        $"{Challenge.Name} {(IsWon ? "won" : "lost")} in {Time.TotalMinutes:0.0} minutes at power {Power}";
}
