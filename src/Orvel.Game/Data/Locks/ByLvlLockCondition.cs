namespace Orvel.Game.Data;

/// <summary>Opens once a level has been won often enough at exactly this number of stars.</summary>
public sealed class ByLvlLockCondition : Lock
{
    public string lvlName = "";

    [Within(0, 20)]
    public int starsCount;

    [Within(0, 10)]
    public int lvlPassCount;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(check.Content.Contains<Scene>(lvlName), $"there is no scene '{lvlName}'");
    }
}
