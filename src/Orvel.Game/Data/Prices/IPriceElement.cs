namespace Orvel.Game.Data;

/// <summary>A count of one resource to be paid.</summary>
public interface IPriceElement
{
    GameResourceBase Res { get; }
    uint Count { get; }
}
