namespace Orvel.Game.Data;

/// <summary>The kind of a run.</summary>
public enum EpisodeType
{
    EpisodeDefault = 0,
    SupplyRun = 1,
    BossRush = 2,
}
