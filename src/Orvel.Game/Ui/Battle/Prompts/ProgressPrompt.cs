namespace Orvel.Game.Ui;

/// <summary>The bar over a point that the hero holds.</summary>
public sealed partial class ProgressPrompt : Window, IUiWindow<ProgressPrompt, ProgressPrompt.ProgressPromptParameters>
{
    public void SetParameters(ProgressPrompt.ProgressPromptParameters parameters) { }

    public event Action<ProgressInteractionPointBase>? OnPointChanged
    {
        add { }
        remove { }
    }

    public void UpdateProgressBar(float percent) { }

    public sealed record ProgressPromptParameters(
        Vector3 worldPosition,
        bool isExit,
        ProgressInteractionPointBase point
    ) : IUiWindowParams<ProgressPrompt, ProgressPromptParameters>;
}
