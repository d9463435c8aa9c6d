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
    public override void OnShow() => _buttons.Node.Position = new Vector3(_showData.position, 0);

    public void ProcessClick(PointerData pointer)
    {
        Hide();
        _raycasts.Clear();
        _windowsManager.Canvas.Raycast(pointer.Position, _raycasts);
        if (_raycasts.Find(hit => hit != _modalTouchHandler.Node) is { } target)
            HitTest.Click(target, pointer);
    }

    private void Choose(Action action)
    {
        action();
        Hide();
    }

    /// <param name="position">The middle of the item, on the screen.</param>
    public readonly record struct ShowData(Action equipClick, Action infoClick, Vector2 position, string equipText)
        : IUiWindowParams<InfoEquipView, ShowData>;
}
