namespace Orvel.Game.App;

/// <summary>Holds every saved module, and saves them together.</summary>
public sealed class MetaCore : IStartEntry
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

    /// <summary>Stops at the first module that cannot be written; the rest keep their earlier files.</summary>
    public void SaveData()
    {
        foreach (var module in _modules)
        {
            module.Save();
            if (_statesSerializer.LastWriteFailed)
                return;
        }
    }

    private void OnPause(bool paused)
    {
        if (!paused)
            return;
        _log.Info("Save on Pause");
        SaveData();
    }
}
