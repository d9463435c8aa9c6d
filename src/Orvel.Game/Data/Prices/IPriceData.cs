namespace Orvel.Game.Data;

/// <summary>A price in one or more resources.</summary>
public interface IPriceData
{
    IReadOnlyList<IPriceElement> Price { get; }

    /// <summary>It asks for something, and for no weapon or gadget.</summary>
    bool IsValid { get; }
}
