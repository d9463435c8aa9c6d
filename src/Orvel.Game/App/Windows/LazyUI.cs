namespace Orvel.Game.App;

/// <summary>Reaches the current window manager for a service that may outlive it.</summary>
public sealed class LazyUI(IObjectResolver objectResolver)
{
    private UiWindowsManager? _ui;

    public UiWindowsManager Value => _ui.Exists() ? _ui : _ui = objectResolver.Resolve<UiWindowsManager>();
}
