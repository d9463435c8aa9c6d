namespace Orvel.Game.Units;

/// <summary>A model together with one of its clock-driven clips.</summary>
public sealed class InstancedAnimData : Definition
{
    public Model? mesh;
    public AnimationClip? material;
}
