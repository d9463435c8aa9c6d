namespace Orvel.Game.Utils;

/// <summary>Keeps its node facing one horizontal direction, however its parent turns.</summary>
public sealed class ObjectRotator : Component
{
    /// <summary>The node looks the opposite way.</summary>
    [Authored]
    private Vector3 _disatnce;

    protected override void OnLateUpdate() => Node.Rotation = Rotations.Look(-_disatnce.Flat());
}
