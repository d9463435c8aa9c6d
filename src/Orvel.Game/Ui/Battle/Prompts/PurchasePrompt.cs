namespace Orvel.Game.Ui;

/// <summary>The price over a point that can be bought.</summary>
public sealed partial class PurchasePrompt : Window, IUiWindow<PurchasePrompt, PurchasePrompt.PurchasePromptParameters>
{
    public void SetParameters(PurchasePrompt.PurchasePromptParameters parameters) { }

    public sealed record PurchasePromptParameters(
        Vector3 worldPosition,
        IPurchasePromptData promptData,
        Func<bool>? buyCondition,
        Action? successCallback
    ) : IUiWindowParams<PurchasePrompt, PurchasePromptParameters>;
}
