namespace Orvel.Game.Levels;

/// <summary>One kind of scenery, strewn over a band that follows an arena's edge.</summary>
public sealed class ArenaDressing : IChecked
{
    public Model[] models = [];

    /// <summary>The least and the greatest distance beyond the edge; the walkable ground is at negative distances.</summary>
    public Vector2 band;

    /// <summary>The band is measured from the banks of the ponds, into them.</summary>
    public bool ponds;

    /// <summary>The usual distance between two copies.</summary>
    public float spacing = 2f;

    /// <summary>The smallest and the largest scale.</summary>
    public Vector2 sizes = new(0.8f, 1.2f);

    /// <summary>How tall the models are. A copy that would hide walkable ground from the camera is left out.</summary>
    public float height;

    /// <summary>The copies stand in a row down the middle of the band, their x axes along it, as a fence does.</summary>
    public bool aligned;

    void IChecked.Check(ContentCheck check) =>
        check.Require(
            models.Length > 0 && band.X < band.Y && spacing >= 0.5f,
            "scenery needs a model, a band from near to far, and a spacing of at least 0.5"
        );
}
