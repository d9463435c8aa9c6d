namespace Orvel.Engine.Scenes;

/// <summary>Shows a node between its last two fixed-step poses, and puts the true pose back for the next frame.</summary>
internal sealed class SmoothedPose(Node node)
{
    private Pose _before;
    private Pose _after;
    private Pose? _shown;

    public bool IsObsolete => !node.IsSmoothedBy(this);

    private Pose Current => new(node.LocalPosition, node.LocalRotation);

    public void BeginStep() => _before = Current;

    public void EndStep() => _after = Current;

    public void Show(float fraction)
    {
        if (!node.ActiveInHierarchy)
        {
            _before = _after = Current;
            return;
        }

        // Whatever was set outside a fixed step is a jump, and is shown as it is.
        if (node.LocalPosition != _after.Position)
            _before.Position = _after.Position = node.LocalPosition;
        if (node.LocalRotation != _after.Rotation)
            _before.Rotation = _after.Rotation = node.LocalRotation;
        if (_before == _after)
            return;
        node.LocalPosition = Vector3.Lerp(_before.Position, _after.Position, fraction);
        node.LocalRotation = Quaternion.Lerp(_before.Rotation, _after.Rotation, fraction);
        _shown = Current;
    }

    public void Restore()
    {
        if (_shown is not { } shown)
            return;
        _shown = null;
        if (node.LocalPosition == shown.Position)
            node.LocalPosition = _after.Position;
        if (node.LocalRotation == shown.Rotation)
            node.LocalRotation = _after.Rotation;
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
