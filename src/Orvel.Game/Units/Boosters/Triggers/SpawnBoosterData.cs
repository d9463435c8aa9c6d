/*
 * Configures a SpawnBooster with two independent groups, units and plain objects, each with its
 * own templates, count and radius.
 */
namespace Orvel.Game.Units;

/// <summary>Units and objects that are summoned around a unit.</summary>
public sealed class SpawnBoosterData : BoosterEffectData
{
    public enum Mode
    {
        Navmesh,
        Spawnpoints,
    }

    [Within(0, 50)]
    public float RadiusToSpawn;
    public List<Template<Enemy>> ToSpawn = [];

    [Within(0, 10)]
    public int Count;
    /// <summary>
    /// Governs the units only; the objects are summoned without it.
    /// </summary>
    public Mode SpawnMode;

    [Within(0, 10)]
    public float RadiusToSpawnObjects;
    public List<Template> ToSpawnObjects = [];

    [Within(0, 10)]
    public int CountObjects;

    public override Regrant Regrant => Regrant.Never;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new SpawnBooster(this, grant.Resolver);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // A count of 0 switches a group off, so its list may then be empty.
        check.Require(Count <= 0 || ToSpawn.Count > 0, "Count needs something in ToSpawn");
        check.Require(CountObjects <= 0 || ToSpawnObjects.Count > 0, "CountObjects needs something in ToSpawnObjects");
    }
}
