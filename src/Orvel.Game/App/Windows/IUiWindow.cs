namespace Orvel.Game.App;

/// <summary>A screen, dialog, popup or prompt that <see cref="UiWindowsManager"/> keeps one of.</summary>
public interface IUiWindow
{
    Node Node { get; }

    /// <summary>True for a window that does not count when the manager asks which one is on top.</summary>
    bool IgnoreAsSibling => false;

    /// <summary>Called on every show, once the window is active and in front.</summary>
    void OnShow() { }
}

/// <summary>A window without parameters.</summary>
public interface IUiWindow<T> : IUiWindow
    where T : IUiWindow<T>;

/// <summary>A window that is handed a record before it is shown.</summary>
public interface IUiWindow<T, in TParameters> : IUiWindow
    where T : IUiWindow<T, TParameters>
{
    void SetParameters(TParameters parameters);
}
