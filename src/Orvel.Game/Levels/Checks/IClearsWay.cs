namespace Orvel.Game.Levels;

/// <summary>A scene object that can take obstacles away, which the content check allows for when it tests what the hero can reach.</summary>
internal interface IClearsWay
{
    IEnumerable<Node?> Cleared { get; }

    /// <summary>Every player can do it, so the way to an exit may depend on it.</summary>
    bool IsFree => false;
}
