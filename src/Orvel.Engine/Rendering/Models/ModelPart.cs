namespace Orvel.Engine.Rendering;

/// <summary>One shape of a model, or a group of parts, with where it goes and how it is copied.</summary>
public sealed class ModelPart
{
    // One of these gives the shape. A size is the full width, height and depth around the centre.
    public Vector3? Box;
    public Vector3? Sphere;
    public Vector3? Dome;
    public Vector3? Cylinder;
    public Vector3? Cone;
    public Vector3? Capsule;
    public Vector3? Torus;
    public Vector3? Gem;

    /// <summary>A profile of radius and height, turned about the y axis.</summary>
    public Vector2[]? Lathe;

    /// <summary>An outline in x and y, given thickness along z by <see cref="Depth"/>.</summary>
    public Vector2[]? Prism;

    /// <summary>A tube through these points, as thick as <see cref="Width"/>.</summary>
    public Vector3[]? Rod;
    public Model? Model;
    public ModelPart[]? Parts;

    public float Depth = 0.1f;

    /// <summary>Leaves out a prism's two ends, for a wall round a floor.</summary>
    public bool Open;

    /// <summary>A rod's thickness, spread evenly from its first point to its last.</summary>
    public float[] Width = [0.1f];

    /// <summary>How much is taken off the edges of a box or a cylinder.</summary>
    public float Round;

    /// <summary>The width at the top as a fraction of that at the bottom.</summary>
    public float Taper = 1;

    /// <summary>How far each corner is pushed at random.</summary>
    public float Rough;
    public int Sides;

    // A group hands these down to the parts that do not set them.
    public string? Color;
    public string? On;
    public float? Glow;
    public bool? Faceted;

    /// <summary>Without outline or shadow, for small details.</summary>
    public bool? Plain;

    /// <summary>Multiplies the brightness.</summary>
    public float Shade = 1;

    /// <summary>Colours that replace those of an included model.</summary>
    public Dictionary<string, Color>? Palette;

    public Vector3 At;
    public Vector3 Turn;
    public Vector3 Scale = Vector3.One;

    /// <summary>So many copies, each <see cref="Step"/> further on.</summary>
    public int Repeat = 1;
    public Vector3 Step;

    /// <summary>So many copies around the y axis.</summary>
    public int Ring = 1;
    public Scatter? Scatter;

    /// <summary>Adds the mirror image across x, on the twin joint.</summary>
    public bool Mirror;

    /// <summary>The placement of each copy, mirror images aside.</summary>
    internal IEnumerable<Matrix4x4> Placements()
    {
        var own = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Turn));
        return from spot in Scatter?.Spots() ?? [Matrix4x4.Identity]
            from around in Enumerable.Range(0, Ring)
            from along in Enumerable.Range(0, Repeat)
            select own
                * Matrix4x4.CreateTranslation(At + Step * along)
                * Matrix4x4.CreateRotationY(MathF.Tau * around / Ring)
                * spot;
    }
}
