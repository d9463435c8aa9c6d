namespace Orvel.Game.App;

/// <summary>Makes the state that a new player starts with, and fits a saved one to the present content.</summary>
public abstract class StateBuilder<T>
{
    public abstract T MakeDefaultState();

    /// <summary>Takes out of a loaded state whatever the game cannot use, and names it.</summary>
    public virtual List<string> Mend(T state) => [];
}
