namespace Orvel.Tools.Play;

/// <summary>How one level went.</summary>
public sealed record LevelRecord(string Scene, bool IsBattle)
{
    /// <summary>Game time, which stands still while a buff is chosen.</summary>
    public float Seconds { get; set; }
    public int RunLevel { get; set; }
    public float LowestHealth { get; set; } = 1;

    /// <summary>The shares of his health that the hero lost, by what took them.</summary>
    public Dictionary<string, float> Wounds { get; } = [];

    public string Describe() =>
        $"  {Scene, -16}{Seconds, 4:0} s  level {RunLevel, 2}  lowest {LowestHealth, 4:0%}  lost {Wounds.Values.Sum(), 4:0%}  "
        + string.Join(
            ", ",
            Wounds.OrderByDescending(wound => wound.Value).Take(3).Select(wound => $"{wound.Key} {wound.Value:0%}")
        );
}
