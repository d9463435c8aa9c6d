/*
 * Keeps its own title and description and hands them out through the tooltip interface.
 */
namespace Orvel.Game.Data;

/// <summary>A tooltip written by hand.</summary>
public sealed class TooltipData : ITooltipData
{
    public string tooltipTitle = "";
    public string tooltipDescription = "";

    public string TooltipTitle => tooltipTitle;
    public string TooltipDescription => tooltipDescription;
}
