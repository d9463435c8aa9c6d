namespace Orvel.Game.Utils;

/// <summary>Something that is drawn with a chance in proportion to its weight.</summary>
public interface IRandomByWeight
{
    int Weight { get; }
}
