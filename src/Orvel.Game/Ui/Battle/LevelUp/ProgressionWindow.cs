namespace Orvel.Game.Ui;

/// <summary>The choice of a quick buff.</summary>
public sealed partial class ProgressionWindow : Window, IUiWindow<ProgressionWindow, ProgressionWindow.Data>
{
    public void SetParameters(ProgressionWindow.Data parameters) { }

    public readonly record struct Data(
        Func<List<(QuickBuff Buff, int Level)>> Buffs,
        Action? CloseCallback,
        bool IsReRoll
    ) : IUiWindowParams<ProgressionWindow, Data>;
}
