/*
 * Switches its own node on and off and sets the renderer's fill.
 */
namespace Orvel.Game.Levels;

/// <summary>A free-standing bar in the world.</summary>
public sealed class ActivationProgressBar : Component
{
    [Authored]
    private Renderer progressBar = null!;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>
    /// 3 of 4 fills 0.75; the ratio is not clamped.
    /// </summary>
    public void SetProgress(float value, float maxValue) => progressBar.SetFloat(ShaderNames.Fill, value / maxValue);
}
