namespace Orvel.Game.Ui;

/// <summary>Sits on a blocker and hands a click inside the allowed area to whatever lies beneath.</summary>
public sealed class ModalBlockerTouchHandler : UiComponent, IClickHandler
{
    public UiRect? allowedTargetRect;

    private readonly List<Node> _raycasts = [];
    private Canvas _canvas = null!;

    [Inject]
    public void Inject(UiWindowsManager uiWindowsManager) => _canvas = uiWindowsManager.Canvas;

    public void OnPointerClick(PointerData pointer)
    {
        if (allowedTargetRect?.Contains(pointer.Position) != true)
            return;
        _raycasts.Clear();
        _canvas.Raycast(pointer.Position, _raycasts);
        if (_raycasts.Find(hit => hit != Node) is { } beneath)
            HitTest.Click(beneath, pointer);
    }
}
