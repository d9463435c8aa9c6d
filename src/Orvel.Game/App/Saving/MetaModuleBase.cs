namespace Orvel.Game.App;

/// <summary>A module with one state record, which it reads at construction and changes in place from then on.</summary>
public abstract class MetaModuleBase<T> : IModule
    where T : class
{
    private readonly StatesSerializer _statesSerializer;

    protected MetaModuleBase(StatesSerializer statesSerializer, StateBuilder<T>? stateBuilder = null)
    {
        _statesSerializer = statesSerializer;
        State = LoadState(stateBuilder ?? DefaultStateBuilder.I);
    }

    public static string SavePath { get; } = $"{MetaCore.SaveDir}/{typeof(T).FullName}.bin";

    public T State { get; }

    /// <summary>Writes the state into the save that <see cref="MetaCore"/> is making.</summary>
    public virtual void Save() => _statesSerializer.Write(SavePath, State);

    /// <summary>
    /// Has every module saved together at the next tick, once the work at hand is done. A save of this module alone,
    /// or one made halfway through that work, could keep a reward apart from what paid for it or from its claim.
    /// </summary>
    public void SaveSoon() => _statesSerializer.RequestSave();

    private T LoadState(StateBuilder<T> builder)
    {
        if (_statesSerializer.Read<T>(SavePath) is not { } state)
            return builder.MakeDefaultState();
        if (builder.Mend(state) is [_, ..] dropped)
            _statesSerializer.ReportUnusable(SavePath, string.Join(", ", dropped));
        return state;
    }

    private sealed class DefaultStateBuilder : StateBuilder<T>
    {
        public static readonly DefaultStateBuilder I = new();

        public override T MakeDefaultState() => Activator.CreateInstance<T>();
    }
}
