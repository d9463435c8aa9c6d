namespace Orvel.Game.Data;

/// <summary>Something that can explain itself in a tooltip.</summary>
public interface ITooltipData
{
    string TooltipTitle { get; }
    string TooltipDescription { get; }
}
