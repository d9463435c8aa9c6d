namespace Orvel.Game.Ui;

/// <summary>Swallows all pointer input while it is shown.</summary>
public sealed class ModalBlockerWindow : Window, IUiWindow<ModalBlockerWindow>
{
    protected override Component BuildLayout() => Kit.New<HitArea>("Blocker").FullScreen();
}
