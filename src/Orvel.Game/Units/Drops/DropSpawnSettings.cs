namespace Orvel.Game.Units;

/// <summary>The ring around a drop point on which the pieces land.</summary>
public sealed class DropSpawnSettings : Definition, IDefinitionSingle, IChecked
{
    public float minRadiusFromCenter;
    public float maxRadiusFromCenter;

    public void Check(ContentCheck check) =>
        check.Require(
            0 < minRadiusFromCenter && minRadiusFromCenter <= maxRadiusFromCenter,
            "the radii must satisfy 0 < min <= max"
        );
}
