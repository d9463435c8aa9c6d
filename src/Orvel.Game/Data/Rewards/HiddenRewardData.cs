/*
 * Takes the look, count and tooltip from its constructor, fixes the id and the stack flag, and
 * leaves Text and Grade to the interface's defaults.
 */
namespace Orvel.Game.Data;

/// <summary>The cell of a reward whose content is not revealed.</summary>
public sealed class HiddenRewardData(
    int count,
    Sprite? icon,
    Sprite? background,
    Color backgroundColor,
    ITooltipData? tooltipData
) : IRewardCellData
{
    public string Id => "";
    public Sprite? Icon => icon;
    public Sprite? Background => background;
    public Color BackgroundColor => backgroundColor;
    public int Count => count;
    public bool IsUnstackable => false;
    public ITooltipData? TooltipData => tooltipData;
}
