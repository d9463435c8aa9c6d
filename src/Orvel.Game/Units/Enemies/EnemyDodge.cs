/*
 * Splits a dodge between the hit that triggers it and a later update. StartIfHurtEnough only
 * stores a destination, Update hides the enemy by switching its node off, and two timed tasks then
 * show the arrival effect and bring the enemy back. Those tasks run on the world's wait, so they
 * go on while the node is off. Abandon must be called before the enemy is released to the pool.
 */
namespace Orvel.Game.Units;

/// <summary>Teleports an enemy round the hero each time it has lost another share of its health.</summary>
internal sealed class EnemyDodge(Enemy enemy)
{
    private readonly List<Vector3> _path = [];
    private int _currentDodgeDiff = 1;
    private int _abandonCount;
    private Vector3? _destination;

    public bool IsHidden { get; private set; }

    private EnemyCharacteristics.DodgeData Settings => enemy.EnemyCharacteristics.DodgeSettings;
    private World World => enemy.World;

    public void StartIfHurtEnough()
    {
        // With MaxValue 100 and DodgeCap 0.25, the first dodge needs health below 75 and the
        // second below 50. A hit that skips several steps still starts only one.
        var max = enemy.Health.MaxValue;
        if (
            _destination is not null
            || IsHidden
            || enemy.Health.Value >= max - max * Settings.DodgeCap * _currentDodgeDiff
        )
            return;

        _currentDodgeDiff++;
        if (Settings.DodgeMode == EnemyCharacteristics.DodgeMode.Teleport)
            _destination = ChooseDestination();
        else
            World.Log.Exception(new ArgumentOutOfRangeException(nameof(Settings.DodgeMode), Settings.DodgeMode, null));
    }

    /// <summary>Carries out a dodge that a hit has started: never within the hit, whose dealer still uses the enemy.</summary>
    public void Update()
    {
        if (_destination is not { } destination)
            return;

        _destination = null;
        if (!enemy.IsAlive || !World.Navigation.FindPath(enemy.Node.Position, destination, _path) || _path.Count == 0)
            return;

        Show(Settings.FromVfx, enemy.Node.Position);
        IsHidden = true;
        enemy.Node.Active = false;
        Return(_path[^1]).Forget(World.Log);
        AnnounceReturn(_path[^1]).Forget(World.Log);
    }

    /// <summary>The enemy is going back to the pool: a dodge still under way must not bring it back.</summary>
    public void Abandon() => _abandonCount++;

    private Vector3 ChooseDestination()
    {
        var hero = enemy.TargetFinder.P.Node.Position;
        var offset = enemy.Node.Position - hero;
        var distance = offset.Length();
        // Adds DistanceModifier to the distance: an offset of length 4 with a modifier of 2 is
        // scaled by 2 / 4 + 1 = 1.5 to 6. The test for 0 guards the division.
        if (Settings.DistanceModifier != 0 && distance > 0 && distance >= Settings.MinDistanceToModifyDistance)
            offset *= Settings.DistanceModifier / distance + 1;
        var angle = World.Random.Value < 0.5f ? -Settings.DodgeVar : Settings.DodgeVar;
        return hero + Vector3.Transform(offset, Rotations.Yaw(angle));
    }

    private async Task Return(Vector3 arrival)
    {
        var abandonCount = _abandonCount;
        await World.Wait.Seconds(Settings.DelayBeforeSpawn, enemy.DestroyToken);
        // A changed count means that Abandon ran during the wait, so the node is left to the pool.
        if (abandonCount == _abandonCount)
        {
            enemy.Mover!.Teleport(arrival);
            enemy.Node.Active = true;
            enemy.UnitAnimator.Resume();
        }

        IsHidden = false;
    }

    private async Task AnnounceReturn(Vector3 arrival)
    {
        await World.Wait.Seconds(Settings.DelayBeforeVFX, enemy.DestroyToken);
        Show(Settings.ToVfx, arrival);
    }

    private void Show(Template? effect, Vector3 position)
    {
        if (effect is not null)
            enemy.Pool.Place(effect, position, Quaternion.Identity);
    }
}
