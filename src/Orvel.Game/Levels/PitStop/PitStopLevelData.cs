namespace Orvel.Game.Levels;

/// <summary>The visitors that a pit stop may hold, and where they stand.</summary>
public sealed class PitStopLevelData : BaseLevelData
{
    [Authored]
    private string levelName = "";

    public string angelWayPointNameToSpawn = "";
    public List<PitStopAngelData> angelData = [];
    public string shopWayPointNameToSpawn = "";
    public List<PitStopShopData> shopData = [];

    public override string LevelName => levelName;
}
