namespace Orvel.Game.Levels;

/// <summary>The look of a place: a raised island with a verge round the walkable ground, and what grows on and beyond it.</summary>
public sealed class ArenaStyle : Definition, IChecked
{
    private static readonly string[] ColorNames =
    [
        "ground",
        "patchLight",
        "patchDark",
        "verge",
        "cliff",
        "shallows",
        "beyond",
        "beyondPatch",
        "worn",
        "tile",
        "tileOther",
        "pondRim",
        "pond",
        "pondDeep",
    ];

    public Dictionary<string, Color> palette = [];

    /// <summary>How far the island reaches beyond the walls.</summary>
    public float verge = 2.2f;

    /// <summary>How far below the island the surroundings lie.</summary>
    public float drop = 0.7f;

    public float tileSize = 1.1f;

    /// <summary>The paving has six-sided tiles.</summary>
    public bool honeycomb;

    /// <summary>The share of the paving's tiles that is left out.</summary>
    public float tilesMissing = 0.1f;

    /// <summary>By a name of the author's choice, so that a style that extends another can replace or remove one.</summary>
    public Dictionary<string, ArenaDressing?> dressing = [];

    void IChecked.Check(ContentCheck check)
    {
        foreach (var name in ColorNames)
            check.Require(palette.ContainsKey(name), $"the palette has no colour '{name}'");
        check.Require(
            verge > 0f && drop > 0f && tileSize > 0f,
            "the verge, the drop and the tile size must be above 0"
        );
    }
}
