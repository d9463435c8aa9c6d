namespace Orvel.Game.App;

/// <summary>A part of the player's progress that is saved to a file of its own.</summary>
public interface IModule
{
    void Save();
}
