/*
 * Lets an implementer leave out Count, Text and Grade, whose default bodies are then reachable
 * only through the interface.
 */
namespace Orvel.Game.Data;

/// <summary>What one reward cell shows.</summary>
public interface IRewardCellData
{
    string Id { get; }
    Sprite? Icon { get; }
    Sprite? Background { get; }
    Color BackgroundColor { get; }
    int Count => 0;
    string Text => "x" + Count.Prettify();
    Grade Grade => Grade.Common;
    bool IsUnstackable { get; }
    ITooltipData? TooltipData { get; }
}
