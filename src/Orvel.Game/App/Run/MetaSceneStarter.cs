/*
 * Initialises the scene's Level when the hub's start entries run.
 */
namespace Orvel.Game.App;

/// <summary>Starts the hub.</summary>
public sealed class MetaSceneStarter(Level level) : IStartEntry
{
    public void Start() => level.Initialize();
}
