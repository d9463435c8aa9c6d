/*
 * Shows the progress of a held point in one shared window. SetParameters hands the window to a
 * point and, if the point is new, forgets the old progress and tells the listeners.
 * UpdateProgressBar then takes each new value and keeps the gears turning while it grows.
 * _isAnimating records whether the gear tweens run, which lets Animate and KillAnimation be called
 * on every update.
 */
namespace Orvel.Game.Ui;

/// <summary>The bar over a point that the hero holds. All such points share it; the last one to show it owns it.</summary>
public sealed partial class ProgressPrompt
    : PromptBase<ProgressPrompt.ProgressPromptParameters>,
        IUiWindow<ProgressPrompt, ProgressPrompt.ProgressPromptParameters>
{
    // Loops a second, each of which turns a gear by `rotation`.
    private const float rotationSpeedBig = 1;
    private const float rotationSpeedSmall = 1.6f;
    private static readonly Vector3 rotation = new(0, 0, 180);

    private Image image = null!;
    private UiRect gearsContainer = null!;
    private Image bigGear = null!;
    private Image smallGear = null!;

    private ProgressInteractionPointBase? _point;
    private float _percent;
    private bool _isAnimating;

    public event Action<ProgressInteractionPointBase>? OnPointChanged;

    public override void SetParameters(ProgressPromptParameters parameters)
    {
        base.SetParameters(parameters);
        ShowKind(parameters.isExit);
        gearsContainer.Node.Active = !parameters.isExit;
        // The same point asking again keeps its progress and its turning gears.
        if (parameters.point == _point)
            return;

        (_percent, _point) = (0, parameters.point);
        OnPointChanged?.Invoke(_point);
        KillAnimation();
    }

    public void UpdateProgressBar(float percent)
    {
        // An exit has its gears hidden, so there is nothing to turn.
        if (Parameters is { isExit: false })
        {
            // Compared with the previous value, which is overwritten below: 0.3 to 0.4 turns the
            // gears, while 0.4 again, or less, stops them.
            if (percent > _percent)
                Animate();
            else
                KillAnimation();
        }
        image.FillAmount = _percent = percent;
    }

    protected override void OnEnable()
    {
        // The tweens go first, or they would turn the gears on from the rotation reset here.
        KillAnimation();
        bigGear.Node.LocalRotation = smallGear.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Speed becomes the length of a loop: 1.6 gives 0.625 seconds, or 288 degrees a second. The
    /// loop is endless until KillAnimation, and being incremental it goes on from where the last
    /// turn ended.
    /// </summary>
    private static void Spin(Image gear, Vector3 turn, float speed) =>
        gear.Node.TweenRotateBy(turn, 1 / speed).WithEase(Ease.Linear).Loop(-1, LoopMode.Incremental);

    private void Animate()
    {
        // A second pair of tweens would add its turn to the first.
        if (_isAnimating)
            return;

        _isAnimating = true;
        Spin(bigGear, rotation, rotationSpeedBig);
        Spin(smallGear, -rotation, rotationSpeedSmall);
    }

    private void KillAnimation()
    {
        if (!_isAnimating)
            return;

        _isAnimating = false;
        // Killed by the gears' own nodes, which leaves the panel's pop tween running.
        Tweens.Kill(bigGear.Node);
        Tweens.Kill(smallGear.Node);
    }

    /// <summary>The point that takes the prompt.</summary>
    public sealed record ProgressPromptParameters(
        Vector3 worldPosition,
        bool isExit,
        ProgressInteractionPointBase point
    ) : PromptParametersBase(worldPosition), IUiWindowParams<ProgressPrompt, ProgressPromptParameters>;
}
