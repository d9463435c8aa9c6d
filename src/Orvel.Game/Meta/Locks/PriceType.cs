namespace Orvel.Game.Meta;

/// <summary>How something is paid for.</summary>
public enum PriceType
{
    Ad,
    Resources,
    Free,
}
