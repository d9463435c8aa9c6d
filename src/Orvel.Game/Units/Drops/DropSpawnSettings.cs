namespace Orvel.Game.Units;

/// <summary>The ring around a drop point on which the pieces land.</summary>
public sealed class DropSpawnSettings : Definition, IDefinitionSingle, IChecked
{
    [Within(0, 5)]
    public float minRadiusFromCenter;

    [Within(0, 10)]
    public float maxRadiusFromCenter;

    public void Check(ContentCheck check) =>
        check.Require(
            0 < minRadiusFromCenter && minRadiusFromCenter <= maxRadiusFromCenter,
            "the radii must satisfy 0 < min <= max"
        );
}
