/*
 * Loads the definitions from the content under check and tests what depends on several of them at
 * once: required types and scenes, cards shared between weapons, prices, and how the episodes fit
 * the tutorial. Check runs the rules in turn and reports each breach through the ContentCheck it
 * is given.
 */
namespace Orvel.Game.App;

/// <summary>The rules that hold for the definitions as a whole, which no single one can check.</summary>
internal static class GameDataRules
{
    private const string DnaId = "DNA_Res";

    public static void Check(ContentCheck check, AppRoot.TutorData tutorial)
    {
        var definitions = DefinitionsInstaller.Load(check.Content);
        // Exact runtime types are compared, so a definition of a derived class does not count for
        // its concrete base.
        var present = definitions.GetAll().Select(definition => definition.GetType()).ToHashSet();
        foreach (var type in check.Content.Types.All.Where(IsRequired))
            check.Require(present.Contains(type), $"the game has no {type.Name}");

        check.Require(definitions.TryGet<GameResource>(DnaId, out _), $"the game has no resource '{DnaId}'");
        foreach (var scene in new[] { OrvelGame.StartScene, SceneLoader.LoadingScene, SceneLoader.MetaScene })
            check.Require(check.Content.Contains<Scene>(scene), $"the game has no scene '{scene}'");

        var upgradable = definitions
            .GetAll()
            .OfType<WeaponDataConfig>()
            .Where(weapon => weapon.canUpgradeBySimpleProgression);
        // Weapons outside simple progression were filtered out above, so they may share a card.
        foreach (var shared in upgradable.GroupBy(weapon => weapon.cardResource).Where(group => group.Count() > 1))
            check.Fail($"the weapons {string.Join(", ", shared)} share the card '{shared.Key}'");

        PriceTableRules.Check(check, definitions);
        CheckEpisodes(check, [.. definitions.GetAll().OfType<EpisodeConfig>()], tutorial);
    }

    /// <summary>
    /// With inherit off, a sheet attribute on a base class does not make its subclasses required.
    /// </summary>
    private static bool IsRequired(Type type) =>
        !type.IsAbstract
        && (
            type.IsAssignableTo(typeof(IDefinitionSingle))
            || type.IsDefined(typeof(SheetPageRefAttribute), inherit: false)
        );

    private static void CheckEpisodes(ContentCheck check, List<EpisodeConfig> episodes, AppRoot.TutorData tutorial)
    {
        check.Require(episodes.Exists(episode => episode.episodeNumber == 1), "the game has no episode numbered 1");
        foreach (var shared in episodes.GroupBy(episode => episode.episodeNumber).Where(group => group.Count() > 1))
            check.Fail($"the episodes {string.Join(", ", shared)} share the number {shared.Key}");

        var scenes = tutorial.tutorLevels.levels.ConvertAll(level => level.sceneName);
        foreach (var scene in scenes)
        {
            // Find takes the first match in definition order, so another episode listing the same
            // scene earlier fails the rule.
            var first = episodes.Find(episode => episode.levels.Exists(level => level.sceneName == scene));
            check.Require(first == tutorial.tutorLevels, $"the tutorial must be the first episode to list '{scene}'");
        }

        // For tutorial levels A and B the condition must name B; a missing condition or another
        // kind of lock fails the pattern too.
        check.Require(
            tutorial.tutorCondition is ByLvlLockCondition { starsCount: 0, lvlPassCount: 1 } gate
                && gate.lvlName == scenes.LastOrDefault(),
            "the tutorial's condition must be one win of its last level at 0 stars"
        );
    }
}
