namespace Orvel.Game.App;

/// <summary>Holds every saved module, and saves them together: one save replaces their files all or none.</summary>
public sealed class MetaCore : IStartEntry, ITickEntry, IDisposable
{
    public const string SaveDir = "SaveData";

    private readonly IModule[] _modules;
    private readonly StatesSerializer _statesSerializer;
    private readonly Log _log;

    public MetaCore(
        IEnumerable<IModule> modules,
        PauseListener pauseListener,
        StatesSerializer statesSerializer,
        IStorage storage,
        Log log
    )
    {
        _modules = [.. modules];
        _statesSerializer = statesSerializer;
        _log = log;
        pauseListener.PauseEvent += OnPause;
        try
        {
            storage.CreateDirectory(SaveDir);
        }
        catch (Exception e) when (DataFiles.IsDiskFault(e))
        {
            log.Error($"Cannot create {SaveDir}: {e.Message}");
        }
    }

    /// <summary>While this is set, no module writes its file.</summary>
    public bool disableSave
    {
        get => _statesSerializer.WritingDisabled;
        set => _statesSerializer.WritingDisabled = value;
    }

    /// <summary>Being an entry point has the root scope build the core, and so load every module.</summary>
    public void Start() { }

    /// <summary>Makes the save that a module asked for, now that the work which asked for it is done.</summary>
    public void Tick()
    {
        if (_statesSerializer.SaveRequested)
            SaveData();
    }

    /// <summary>A save asked for on the way out, when the game is no longer ticked.</summary>
    public void Dispose() => Tick();

    /// <summary>When one file cannot be written, none is: they all keep their earlier content.</summary>
    public void SaveData() =>
        _statesSerializer.WriteTogether(() =>
        {
            foreach (var module in _modules)
                module.Save();
        });

    private void OnPause(bool paused)
    {
        if (!paused)
            return;
        _log.Info("Save on Pause");
        SaveData();
    }
}
