namespace Orvel.Game.Meta;

/// <summary>The shop offer that raises one of the hero's parameters for good.</summary>
public sealed class HeroParamsData : Definition, IOldShopData
{
    public ParamType param;
    public Sprite? icon;
    public string title = "";
    public string desc = "";
    public ParamTier tier;

    /// <summary>Below zero, the offer goes as far as its tier has prices.</summary>
    public int maxLevel = -1;
    public Lock? @lock;
}
