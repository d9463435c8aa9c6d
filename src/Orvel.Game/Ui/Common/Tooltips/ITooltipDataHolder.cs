namespace Orvel.Game.Ui;

/// <summary>An element that a <see cref="TooltipTouchHandler"/> on it or under it explains.</summary>
public interface ITooltipDataHolder
{
    ITooltipData? TooltipData { get; }

    /// <summary>With none, the manager that the element is under is used.</summary>
    UiWindowsManager? UiWindowsManager => null;

    bool ShouldShow => true;
}
