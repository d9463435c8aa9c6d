/*
 * The marker pulses from the start. On activation the two node lists are switched, a drop event is
 * published at the drop point if there is loot, and the point then hides itself unless it is set
 * to stay. Through IClearsWay it also names the nodes it would remove.
 */
namespace Orvel.Game.Levels;

/// <summary>A hold-to-activate point that switches scenery and drops loot.</summary>
public sealed class ActivationPoint : ProgressInteractionPointBase, IClearsWay
{
    [Authored]
    private SpriteRenderer viewPoint = null!;

    [Authored]
    private Node? dropPoint;

    [Authored]
    private bool disableSelfAfterActivation = true;

    [Authored]
    private List<Node> objectsToActivate = [];

    [Authored]
    private List<Node> objectsToDeactivate = [];

    [Authored]
    private DropData? dropData;

    [Authored]
    private float viewPointSize = 3.5f;

    [Within(0, 10)]
    [Authored]
    private float viewPointScaleDuration = 1f;

    [Authored]
    private Ease ease = Ease.InOutCubic;

    private Broker<ResourceDropEvent> _publisher = null!;

    public bool DropsLoot => dropData != null;

    [Inject]
    public void Inject(Broker<ResourceDropEvent> publisher) => _publisher = publisher;

    /// <summary>
    /// Tweens towards viewPointSize on all three axes and, being a yoyo loop, back again.
    /// </summary>
    protected override void OnStart() =>
        viewPoint
            .Node.TweenScale(new Vector3(viewPointSize), viewPointScaleDuration)
            .WithEase(ease)
            .Loop(-1, LoopMode.Yoyo);

    protected override void Activate()
    {
        Switch(objectsToActivate, objectsToDeactivate);
        // Loot needs both its data and a place to fall; if either is null, nothing is published.
        if (dropData != null && dropPoint != null)
            _publisher.Publish(new ResourceDropEvent(dropData, dropPoint.Position));
        // Comes last, after the scenery and the drop are dealt with. When the flag is false the
        // node stays active.
        Node.Active = !disableSelfAfterActivation;
    }

    /// <summary>
    /// Only the nodes switched off count as cleared; those switched on are not reported.
    /// </summary>
    IEnumerable<Node?> IClearsWay.Cleared => objectsToDeactivate;

    bool IClearsWay.IsFree => true;
}
