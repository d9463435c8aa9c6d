/*
 * Holds the level names and star count that a win is matched against, and has the content check
 * refuse names that no scene bears.
 */
namespace Orvel.Game.Meta;

/// <summary>Win a level, or one of its variants, at an exact difficulty.</summary>
public sealed class CompleteLevelTask : TaskBase
{
    public string levelName = "";
    public List<string> orLevelNameVariants = [];

    [Within(0, 50)]
    public int starsCount;

    public string LevelName => levelName;
    public IReadOnlyList<string> OrLevelNames => orLevelNameVariants;
    public int StarsCount => starsCount;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        var scenes = check.Content.Names<Scene>().ToHashSet();
        // The main name is checked together with the variants, so it is covered even when there
        // are none.
        foreach (var level in orLevelNameVariants.Prepend(levelName))
            check.Require(scenes.Contains(level), $"there is no scene '{level}'");
    }
}
