/*
 * Declares a chest window whose parameter record carries one chest and whose SetParameters does
 * nothing with the record it gets.
 */
namespace Orvel.Game.Ui;

/// <summary>Opens a chest on screen.</summary>
public sealed partial class ChestOpeningWindow
    : Window,
        IUiWindow<ChestOpeningWindow, ChestOpeningWindow.ChestOpeningParams>
{
    public void SetParameters(ChestOpeningWindow.ChestOpeningParams parameters) { }

    public sealed record ChestOpeningParams(Chest chest) : IUiWindowParams<ChestOpeningWindow, ChestOpeningParams>;
}
