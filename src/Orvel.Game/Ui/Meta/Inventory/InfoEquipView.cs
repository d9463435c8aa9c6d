namespace Orvel.Game.Ui;

/// <summary>Two buttons around a tapped item. A tap anywhere else closes them and still reaches what it was meant for.</summary>
public sealed partial class InfoEquipView : Window, IUiWindow<InfoEquipView, InfoEquipView.ShowData>
{
    private readonly List<Node> _raycasts = [];
    private UiWindowsManager _windowsManager = null!;
    private ShowData _showData;

    [Inject]
    public void Inject(UiWindowsManager windowsManager) => _windowsManager = windowsManager;

    public void SetParameters(ShowData parameters)
    {
        _showData = parameters;
        EquipButton.Caption!.Text = parameters.equipText;
    }

    // Only now has the window been laid out, which a screen position needs.
    public override void OnShow()
    {
        _buttons.Node.Position = new Vector3(_showData.position, 0);
        var list = ListAt(_showData.position);
        (_covering.Enabled, _covering.Scope) = (list is not null, list?.Node);
        var (equip, info) = list is null ? Beside() : Around(ToLocal(list.ScreenRect));
        foreach (var (button, at) in (ReadOnlySpan<(Button, Vector2)>)[(EquipButton, equip), (InfoButton, info)])
            button.Wide(list is null ? SideButtonWidth : ButtonWidth).Rect.AnchoredPosition = at;
    }

    public void ProcessClick(PointerData pointer)
    {
        Hide();
        // As on a screen without the popup, what the release lands on is tapped only if the press began on it too.
        var target = Beneath(pointer.Position);
        if (target is not null && Clicked(target) == Clicked(Beneath(pointer.PressPosition)))
            HitTest.Click(target, pointer);

        static Node? Clicked(Node? hit) => HitTest.FindHandler<IClickHandler>(hit);
    }

    private Node? Beneath(Vector2 point)
    {
        _raycasts.Clear();
        _windowsManager.Canvas.Raycast(point, _raycasts);
        return _raycasts.Find(hit => hit != _modalTouchHandler.Node);
    }

    // The list that the tapped item scrolls in; a slot is in none.
    private UiRect? ListAt(Vector2 point)
    {
        _raycasts.Clear();
        _windowsManager.Canvas.Raycast(point, _raycasts);
        var item = _raycasts.Find(hit => hit.GetInParents<InfoEquipView>() != this);
        for (var above = item; above is not null; above = above.Parent)
            if (above.Get<UiRect>() is { Clips: true } list)
                return list;
        return null;
    }

    /// <summary>Over and under the item, or both on the side where the list has room for them.</summary>
    private (Vector2 Equip, Vector2 Info) Around(Rect list)
    {
        const float Height = Theme.SmallButtonHeight;
        var centre = ToLocal(_showData.position);
        var step = (FrameSize + Height) / 2;
        var fitsAbove = centre.Y + step + Height / 2 <= list.Max.Y;
        var fitsBelow = centre.Y - step - Height / 2 >= list.Min.Y;
        var (equipY, infoY) =
            fitsAbove && fitsBelow ? (step, -step)
            : fitsAbove ? (step + Height + Theme.SmallGap, step)
            : (-step, -step - Height - Theme.SmallGap);
        var x = Math.Clamp(0, list.Min.X + ButtonWidth / 2 - centre.X, list.Max.X - ButtonWidth / 2 - centre.X);
        return (new(x, equipY), new(x, infoY));
    }

    /// <summary>
    /// One over the other beside a slot, towards the middle of the screen: clear of the slots around it, and narrow
    /// enough to leave the hero's name between the top two.
    /// </summary>
    private (Vector2 Equip, Vector2 Info) Beside()
    {
        var side = ToLocal(_showData.position).X < Rect.LocalRect.Centre.X ? 1 : -1;
        var x = side * (FrameSize / 2 + Theme.SmallGap / 2 + SideButtonWidth / 2);
        var y = (Theme.SmallButtonHeight + Theme.SmallGap) / 2;
        return (new(x, y), new(x, -y));
    }

    private Vector2 ToLocal(Vector2 screenPoint) => Rect.ToLocal(screenPoint);

    private Rect ToLocal(Rect screen) => new(ToLocal(screen.Min), ToLocal(screen.Max));

    private void Choose(Action action)
    {
        action();
        Hide();
    }

    /// <param name="position">The middle of the item, on the screen.</param>
    public readonly record struct ShowData(Action equipClick, Action infoClick, Vector2 position, string equipText)
        : IUiWindowParams<InfoEquipView, ShowData>;
}
