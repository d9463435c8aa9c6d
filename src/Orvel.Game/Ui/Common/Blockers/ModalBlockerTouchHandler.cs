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
        // A press begun outside the allowed area is no tap on what lies in it.
        if (
            allowedTargetRect is not { } allowed
            || !allowed.Contains(pointer.PressPosition)
            || !allowed.Contains(pointer.Position)
        )
            return;
        _raycasts.Clear();
        _canvas.Raycast(pointer.Position, _raycasts);
        if (_raycasts.Find(hit => hit != Node) is { } beneath)
            HitTest.Click(beneath, pointer);
    }
}
