namespace Orvel.Game.Ui;

/// <summary>Springs its node up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.2f;
    private const float StartScale = 0.85f;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(StartScale);
        Node.TweenScale(1, Seconds).WithEase(Ease.OutBack).Unscaled().OwnedBy(this);
    }

    protected override void OnDisable() => Tweens.Complete(this);
}
