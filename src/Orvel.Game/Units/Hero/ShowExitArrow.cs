/*
 * Inject hides the arrow until the scenario finishes, or shows it at once if it already has;
 * enabling it looks up the exit, and each frame then turns and pulses it.
 */
namespace Orvel.Game.Units;

/// <summary>A pulsing arrow from the hero to the exit, shown once the level is finished.</summary>
public sealed class ShowExitArrow : Component
{
    [Authored]
    private SpriteRenderer spriteRenderer = null!;

    [Authored]
    private Sprite? positiveAngle;

    [Authored]
    private Sprite? negativeAngle;

    [Authored]
    private Vector3 fromScale;

    [Authored]
    private Vector3 toScale;

    [Within(0, 20)]
    [Authored]
    private float pulsationSpeed = 2;

    [Within(0, 50)]
    [Authored]
    private float minShowDistance = 1.5f;

    private Node? _toLook;

    [Inject]
    public void Inject(Level l)
    {
        Node.Active = false;
        var scenario = l.LevelScenario;
        if (!scenario.ShowExitArrow)
            return;

        if (scenario.IsFinished)
        {
            Activate();
            return;
        }

        // Removing first keeps a single subscription if injection is repeated; removing an absent
        // handler does nothing.
        scenario.OnFinished -= Activate;
        scenario.OnFinished += Activate;
    }

    public void Activate() => Node.Active = true;

    /// <summary>
    /// Without an exit point this stays null and OnUpdate leaves the arrow as it is.
    /// </summary>
    protected override void OnEnable() => _toLook = World.Find<ExitPoint>()?.Node;

    protected override void OnUpdate()
    {
        if (_toLook is not { IsDestroyed: false })
            return;

        var toExit = _toLook.Position - Node.Position;
        // Hides the renderer and not the node, so updates go on and can show it again.
        spriteRenderer.Enabled = toExit.Length() > minShowDistance;
        Node.Rotation = Rotations.Look(toExit);

        // 90 degrees takes the positive sprite unflipped; 270, like exactly 0 or 180, takes the
        // negative one flipped on both axes.
        var pointsRight = Node.EulerAngles.Y is > 0 and < 180;
        spriteRenderer.Sprite = pointsRight ? positiveAngle : negativeAngle;
        spriteRenderer.FlipX = spriteRenderer.FlipY = !pointsRight;
        // At speed 2 the scale takes half a second each way.
        Node.LocalScale = Vector3.Lerp(fromScale, toScale, Scalar.PingPong(Time.Now * pulsationSpeed, 1));
    }
}
