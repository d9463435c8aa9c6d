namespace Orvel.Game.Ui;

/// <summary>Lets the pointer through the clear parts of an image.</summary>
public sealed class UnclickableByAlpha : Component
{
    public Image imageToBlock = null!;
    public float threshold;

    protected override void OnStart() => imageToBlock.AlphaHitThreshold = threshold;
}
