namespace Orvel.Game.Ui;

/// <summary>Shows its holder's tooltip while a finger rests on it.</summary>
public sealed class TooltipTouchHandler : UiComponent, IPressHandler
{
    public const float LongClickTime = 0.3f;

    private ITooltipDataHolder? _holder;
    private UiWindowsManager? _ui;
    private ITooltipData? _pending;
    private Vector2 _positionDown;
    private float _timeDown;
    private bool _isShowing;

    public void OnPointerDown(PointerData pointer)
    {
        // Read at the press, since a reused cell holds another item each time.
        _pending = _holder is { ShouldShow: true } ? _holder.TooltipData : null;
        (_positionDown, _timeDown) = (pointer.Position, 0);
    }

    public void OnPointerUp(PointerData pointer) => End();

    protected override void OnStart()
    {
        _holder = Node.GetInParents<ITooltipDataHolder>();
        _ui = _holder?.UiWindowsManager ?? Node.GetInParents<UiWindowsManager>();
        Enabled = _holder is not null && _ui is not null;
    }

    protected override void OnUpdate()
    {
        if (_pending is not { } data || (_timeDown += Time.UnscaledDelta) < LongClickTime)
            return;
        (_pending, _isShowing) = (null, true);
        var position = TooltipExtensions.GetClampedScreenPosition(_positionDown, Vector2.Zero, World.Screen);
        _ui!.Show(
            new TooltipView.TooltipData(position, data.TooltipTitle, data.TooltipDescription),
            rewriteIfAlreadyShown: true
        );
    }

    // An element that goes away under the finger may never hear of the release.
    protected override void OnDisable()
    {
        _pending = null;
        if (_isShowing)
            End();
    }

    private void End()
    {
        (_pending, _isShowing) = (null, false);
        _ui?.Hide<TooltipView>();
    }
}
