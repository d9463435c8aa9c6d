namespace Orvel.Game.App;

/// <summary>Makes the state that a new player starts with.</summary>
public abstract class StateBuilder<T>
{
    public abstract T MakeDefaultState();
}
