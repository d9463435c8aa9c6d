namespace Orvel.Game.Ui;

/// <summary>What every prompt is told.</summary>
/// <param name="worldPosition">The point that it floats over.</param>
public record PromptParametersBase(Vector3 worldPosition);
