namespace Orvel.Game.Levels;

/// <summary>The level data of the hub.</summary>
public sealed class MetaLevelData : BaseLevelData
{
    [Authored]
    private string levelName = "Hero's Tessary";

    public override string LevelName => levelName;
}
