namespace Orvel.Game.Levels;

/// <summary>A bar in the world that shows a portal's hold.</summary>
public sealed class LocationProgressBar : Component
{
    // Exits show their hold on the progress prompt, so a bar that names one stays hidden.
    [Authored]
    private ExitPoint? _exitPoint;

    [Authored]
    private Renderer _lineRenderer = null!;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetBar(float value, float maxValue) => _lineRenderer.SetFloat(ShaderNames.Fill, value / maxValue);

    protected override void OnCreate()
    {
        SetBar(0f, 1f);
        if (_exitPoint != null)
            Hide();
    }
}
