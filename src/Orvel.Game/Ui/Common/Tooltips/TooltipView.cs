namespace Orvel.Game.Ui;

/// <summary>A title and a description beside the player's finger.</summary>
public sealed partial class TooltipView : Window, IUiWindow<TooltipView, TooltipView.TooltipData>
{
    private static readonly Vector2 OffsetFromTouchPoint = new(40, 100);
    private static readonly Vector2 Padding = new(20, 20);

    private UiRect _frame = null!;
    private TooltipBlock _title = null!;
    private TooltipBlock _description = null!;
    private TooltipData _data = null!;

    public void SetParameters(TooltipData parameters) => _data = parameters;

    public override void OnShow()
    {
        _title.Setup(_data.TitleText, 1);
        _description.Setup(_data.DescriptionText, 1);
        _frame.LayoutNow();
        var size = new Vector2(_frame.SizeDelta.X, GetYSize());
        var scaleFactor = Node.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        _frame.Node.SetupScreenPositionBySize(_data.Position, size, scaleFactor, Padding, OffsetFromTouchPoint);
        // While the finger stays down, it lies over the windows beside the one it explains.
        _covering.Scope = Node.Parent;
    }

    public float GetYSize() => _frame.GetBoundsWithChildren().Height;

    /// <param name="Position">The finger, in screen pixels.</param>
    public sealed record TooltipData(Vector2 Position, string TitleText, string DescriptionText)
        : IUiWindowParams<TooltipView, TooltipData>;
}
