using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>What a player has about him by the time that he reaches a level.</summary>
internal sealed record Outfit(string[] Weapons, Grade Grade, int Level, string[] Buffs)
{
    // By episode number, from the tutorial on.
    private static readonly Outfit[] ByEpisode =
    [
        new(["Blaster"], Grade.Common, 0, []),
        new(["Blaster", "Stitcher"], Grade.Common, 3, ["BuffDrone"]),
        new(["Stitcher", "Scattergun"], Grade.Uncommon, 6, ["BuffBurn", "BuffDrone"]),
        new(["Minigun", "Torch"], Grade.Uncommon, 12, ["BuffExtraShot", "BuffOrbit"]),
        new(["Railgun", "Ricochet"], Grade.Rare, 12, ["BuffTesla", "BuffFreeze", "BuffAttackSpeed"]),
        new(["Prism", "Stitcher"], Grade.Rare, 18, ["BuffDrone", "BuffOrbit", "BuffCritChance"]),
    ];

    /// <summary>The outfit for a scene, with one of its episode's weapons first; none outside the episodes.</summary>
    public static Outfit? For(ContentLibrary content, string scene)
    {
        foreach (var episode in content.All<EpisodeConfig>())
        {
            var index = episode.levels.FindIndex(level => level.sceneName == scene);
            if (index < 0)
                continue;
            var outfit =
                episode.episodeNumber < ByEpisode.Length ? ByEpisode[episode.episodeNumber]
                : episode.Name == "BossRush" ? ByEpisode[^1]
                : ByEpisode[2];
            return index % 2 == 0 ? outfit : outfit with { Weapons = [.. outfit.Weapons.Reverse()] };
        }
        return null;
    }

    /// <summary>Call it before the level is loaded.</summary>
    public void Wear(TestGame game)
    {
        var equipment = game.Resolve<EquipmentModule>();
        foreach (var (slot, weapon) in new[] { EquipType.MainWeapon, EquipType.SecondWeapon }.Zip(Weapons))
            equipment.Equip(slot, game.Give(weapon, Grade, Level).Guid);
        equipment.Equip(EquipType.Gadget1, game.Give("MedPack", Grade.Uncommon, Level).Guid);
        equipment.Equip(EquipType.Gadget2, game.Give("ArmorPlate", Grade, Level).Guid);
    }

    public void TakeBuffs(Player hero)
    {
        foreach (var buff in Buffs)
            hero.BuffsController.Choose(hero.World.Content.Load<QuickBuff>(buff), hero);
    }
}
