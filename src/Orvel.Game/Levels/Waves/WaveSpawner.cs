/*
 * Buys enemies one by one: waits while the cap is reached, keeps the templates that the remaining
 * capacity can pay for, draws one by weight, asks the caller's picker for a point and places the
 * enemy there. Subclasses supply the budget, the templates and the picker.
 */
namespace Orvel.Game.Levels;

/// <summary>Spends a wave's strength budget on enemies, never above the cap of living hostile units.</summary>
public abstract class WaveSpawner(World world, EnemiesContainer unitModule, ObjectPool pool, int maxEnemiesCount)
{
    /// <summary>
    /// Refilled for each draw, with no await between filling and use, so waves that interleave on
    /// one thread do not mix.
    /// </summary>
    private readonly List<Template<Enemy>> _affordable = [];

    protected World World { get; } = world;

    /// <summary>Draws a template, weaker ones more often: strength 1 three times as often as strength 3.</summary>
    public static Template<Enemy> Draw(IReadOnlyList<Template<Enemy>> templates, IRandom random)
    {
        var sum = 0;
        for (var i = 0; i < templates.Count; i++)
            sum += templates[i].Prototype.Strength;
        // Each weight is sum / strength. Strengths 1 and 3 give 4 and 1.33, total 5.33: a roll of
        // 3 picks the first, while 4.5 leaves 0.5 and picks the second.
        var total = 0f;
        for (var i = 0; i < templates.Count; i++)
            total += (float)sum / templates[i].Prototype.Strength;

        var roll = random.Range(0f, total);
        // An empty list throws here, so Spend stops before drawing from one.
        var chosen = templates[0];
        for (var i = 0; i < templates.Count && roll >= 0f; i++)
        {
            chosen = templates[i];
            roll -= (float)sum / chosen.Prototype.Strength;
        }
        return chosen;
    }

    /// <returns>The capacity left unspent.</returns>
    protected async Task<int> Spend(
        int capacity,
        IReadOnlyList<Template<Enemy>> templates,
        Func<EnemyTag, SpawnPoint?> pickPoint,
        BattleRunData runData,
        CancellationToken cancellation,
        Func<bool>? mayContinue = null
    )
    {
        while (capacity >= 1 && (mayContinue?.Invoke() ?? true))
        {
            while (unitModule.EnemiesCount >= maxEnemiesCount)
                await World.Wait.NextFrame(cancellation);

            _affordable.Clear();
            for (var i = 0; i < templates.Count; i++)
            {
                if (templates[i].Prototype.Strength <= capacity)
                    _affordable.Add(templates[i]);
            }
            if (_affordable.Count == 0)
                break;

            var template = Draw(_affordable, World.Random);
            if (pickPoint(template.Prototype.Tag) is { } point)
                Place(template, point, runData);
            // Paid even when no point was found or Place refused, so the loop moves on instead of
            // retrying the same budget.
            capacity -= template.Prototype.Strength;
        }
        return capacity;
    }

    private void Place(Template<Enemy> template, SpawnPoint point, BattleRunData runData)
    {
        var tag = template.Prototype.Tag;
        // A chest needs a point with no enemies; otherwise nothing is spawned.
        if (tag == EnemyTag.Chest && point.EnemiesCount != 0)
            return;

        var enemy = pool.Get(template, null, true);
        enemy.Node.Position = point.Node.Position;
        enemy.Node.EulerAngles = new Vector3(0f, World.Random.Range(0f, 360f), 0f);
        enemy.Initialize(point, runData.enemiesBoosters.GetValueOrDefault(tag));
        unitModule.TryAddEnemy(enemy);
    }
}
