namespace Orvel.Game.Levels;

/// <summary>The visitors that a pit stop may hold, and where they stand.</summary>
public sealed class PitStopLevelData : BaseLevelData, IChecked
{
    [Authored]
    private string levelName = "";

    public string angelWayPointNameToSpawn = "";
    public List<PitStopAngelData> angelData = [];
    public string shopWayPointNameToSpawn = "";
    public List<PitStopShopData> shopData = [];

    public override string LevelName => levelName;

    void IChecked.Check(ContentCheck check) =>
        check.Require(angelData.Count + shopData.Count > 0, "a pit stop without a visitor never opens its exit");
}
