namespace Orvel.Game.Levels;

/// <summary>The hub shop of hero stat upgrades.</summary>
public sealed class HeroUpgradesEnterPoint : MetaShopEnterPointBaseWithNotify<HeroParamsData>
{
    public override string WindowName => "Improvements";
}
