namespace Orvel.Engine.Rendering;

/// <summary>Coloured primitives on named joints, over an optional floor. See docs/models.md.</summary>
[AssetFolder("models")]
public sealed class Model : Asset, IChecked, IDrawnAsset
{
    private readonly Lazy<Skeleton> _skeleton;
    private readonly Lazy<Mesh> _mesh;

    public Dictionary<string, Color> Palette = [];
    public Dictionary<string, Joint> Joints = [];
    public ModelPart[] Parts = [];

    /// <summary>What a variant adds to the parts of the model that it extends.</summary>
    public ModelPart[] Extra = [];

    /// <summary>Flat layers at ground level, lowest first.</summary>
    public FloorLayer[] Floor = [];
    public float Scale = 1;

    /// <summary>Multiplies the number of sides that round shapes get.</summary>
    public float Detail = 1;
    public AnimatorController? Controller;

    /// <summary>Clips that replace those of the controller's states, by the state's name.</summary>
    public Dictionary<string, AnimationClip> Clips = [];

    public Model() => (_skeleton, _mesh) = (new(() => new(Joints, Scale)), new(() => ModelMesher.Build(this)));

    public Skeleton Skeleton => _skeleton.Value;

    /// <summary>All parts merged. Built on first use, so a game without a display never pays for it.</summary>
    public Mesh Mesh => _mesh.Value;

    void IDrawnAsset.Prepare() => _ = Mesh;

    public void Check(ContentCheck check)
    {
        check.Require(Skeleton.Count <= Skeleton.MaxJoints, $"has more than {Skeleton.MaxJoints} joints");
        foreach (var (name, joint) in Joints)
        {
            var parent = Skeleton.IndexOf(joint.On ?? Skeleton.Root);
            check.Require(
                parent >= 0 && parent < Skeleton.IndexOf(name),
                $"the joint {name} must be on a joint listed before it"
            );
            check.Require(!joint.Mirror || name.EndsWith('R'), $"the mirrored joint {name} needs a name ending in R");
        }
        check.Require(Mesh.IndexCount > 0, "has nothing to draw");
    }
}
