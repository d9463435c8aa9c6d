namespace Orvel.Game.Ui;

/// <summary>Points at what to tap next. It never takes a tap itself, and hides while nothing it knows is in reach.</summary>
public sealed partial class TutorialHand : Widget
{
    private const float LookSeconds = 0.1f;

    private readonly List<Node> _hits = [];
    private HintMarker? _marker;
    private UiRect? _target;
    private float _nextLook;

    /// <summary>The first that is active is followed, so two tutorials never point at once.</summary>
    public List<HintMarker> Markers { get; } = [];

    /// <summary>Leads out of the windows that can stand between the player and any hint.</summary>
    public TutorialHint? WaysOut { get; set; }

    /// <summary>The screen point under the fingertip, while the hand is shown.</summary>
    public Vector2? PointsAt => _picture.Node.Active ? _fingertip.Node.Position.AsVector2() : null;

    protected override void OnLateUpdate()
    {
        var marker = Markers.Find(static marker => marker.IsRunning);
        if (marker != _marker || Time.UnscaledNow >= _nextLook || (_target is not null && !IsInReach(_target)))
        {
            (_marker, _nextLook) = (marker, Time.UnscaledNow + LookSeconds);
            Aim(marker?.Hint);
            _room.Survey(World.Service<UiSystem>(), Rect);
        }

        _picture.Node.Active = _target is not null;
        if (_target is not null)
            PointAt(_target.ScreenRect);
    }

    private void Aim(TutorialHint? hint)
    {
        if (hint is null || !(TryAim(hint) || TryAim(WaysOut)))
            _target = null;
    }

    private bool TryAim(TutorialHint? hint)
    {
        for (; hint is not null; hint = hint.Before)
        {
            if (hint.Target()?.Node.Get<UiRect>() is not { } target || !IsInReach(target))
                continue;

            // Shown afresh, the picture pops up at its new place.
            _picture.Node.Active &= target == _target;
            (_target, _text.Text) = (target, hint.Text);
            return true;
        }
        return false;
    }

    private bool IsInReach(UiRect target)
    {
        var node = target.Node;
        if (
            node.IsDestroyed
            || !node.ActiveInHierarchy
            || node.Get<Button>() is { Interactable: false } or { Enabled: false }
        )
            return false;

        // The item popup hands a tap on to whatever lies beneath it.
        World.Service<UiSystem>().Raycast(target.ScreenRect.Centre, _hits);
        var top = _hits.Find(static hit => hit.Get<EquipModalBlockerTouchHandler>() is null);

        // A text such as "Tap to continue" stands for the whole of its window.
        return node.Get<Button>() is null
            ? top?.GetInParents<Window>() == node.GetInParents<Window>()
            : HitTest.FindHandler<IClickHandler>(top) == node;
    }
}
