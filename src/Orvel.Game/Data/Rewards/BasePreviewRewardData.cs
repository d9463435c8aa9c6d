namespace Orvel.Game.Data;

/// <summary>A snapshot of another cell that does not give its grade away.</summary>
public class BasePreviewRewardData(IRewardCellData data) : IRewardCellData
{
    public string Id { get; } = data.Id;
    public Sprite? Icon { get; } = data.Icon;
    public Sprite? Background { get; } = data.Background;
    public Color BackgroundColor { get; } = data.BackgroundColor;
    public int Count { get; } = data.Count;
    public string Text { get; protected init; } = data.Text;
    public bool IsUnstackable { get; } = data.IsUnstackable;
    public ITooltipData? TooltipData { get; } = data.TooltipData;
}
