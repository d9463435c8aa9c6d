using Orvel.Driver;

namespace Orvel.Tools.Bench;

/// <summary>
/// A survival level whose enemies are kept at a number. The hero runs in circles, shoots, kills, collects and is hurt
/// as in any fight; but he is healed before he falls, and takes the first buff that he is offered.
/// </summary>
internal sealed class Horde
{
    private const string Level = "Survival1";
    private const int FramesPerStride = 30;

    // Newcomers take a while to appear, and some stray; these many are on their way beyond the number.
    private const int Reserve = 3;

    private static readonly string[] Kinds = ["Mite", "Crawler", "Spitter", "Shellback"];
    private static readonly Key[] Strides = [Key.W, Key.D, Key.S, Key.A];

    private readonly TestGame _game;
    private readonly int _size;
    private readonly bool _inView;
    private readonly Player _hero;
    private readonly Camera _camera;
    private readonly UiWindowsManager _windows;
    private readonly ObjectPool _pool;
    private readonly EnemiesContainer _enemies;
    private readonly Template<Enemy>[] _kinds;
    private int _summoned;

    /// <param name="inView">Only the enemies on the screen count.</param>
    public Horde(TestGame game, int size, bool inView)
    {
        (_game, _size, _inView) = (game, size, inView);
        game.Step();
        game.EnterHubAsVeteran().LoadScene(Level).Step(2);
        _hero = game.Resolve<Player>();
        _camera = Camera.Main(game.World)!;
        _windows = game.Ui;
        _pool = game.Resolve<ObjectPool>();
        _enemies = game.Resolve<EnemiesContainer>();
        _kinds = Mix([.. Kinds.Select(kind => game.World.Content.Load<Template>(kind).As<Enemy>())]);
        _hero.Health.OnValueChanged += (left, most, _) =>
        {
            if (left < most * 0.8f)
                _hero.Health.SetHeal(most);
        };
    }

    /// <summary>Whether the fight is running with at least its number of live enemies.</summary>
    public bool IsAtStrength => _game.World.Time.Scale > 0 && _hero.IsAlive && CountLive() >= _size;

    /// <summary>What the player and the waves do before a frame.</summary>
    public void Tend()
    {
        var input = _game.World.Input;
        input.ReleaseAllKeys();
        input.SetKey(Strides[_game.World.Time.Frame / FramesPerStride % Strides.Length], true);
        for (var missing = _size + Reserve - _enemies.EnemiesCount; missing > 0; missing--)
            Summon();
    }

    public void AnswerOffers()
    {
        while (_windows.Get<ProgressionWindow>() is { Node.Active: true } offer)
        {
            _game.Run(1);
            _game.Tap(offer.Node.GetInChildren<ProgressionElement>()!);
            _game.RunUntil(() => _game.World.Time.Scale > 0);
        }
    }

    // Each kind brings the same strength, which is what waves are measured in.
    private static Template<Enemy>[] Mix(Template<Enemy>[] kinds)
    {
        var share = kinds.Max(kind => kind.Prototype.Strength);
        return [.. kinds.SelectMany(kind => Enumerable.Repeat(kind, share / kind.Prototype.Strength))];
    }

    private int CountLive()
    {
        var (enemies, screen, count) = (_enemies.GetAvailableEnemies(), new Rect(default, _game.World.Screen), 0);
        for (var i = 0; i < enemies.Count; i++)
        {
            if (
                enemies[i].IsAlive
                && (!_inView || screen.Contains(_camera.WorldToScreen(enemies[i].Node.Position).AsVector2()))
            )
                count++;
        }
        return count;
    }

    private void Summon()
    {
        var random = _game.World.Random;
        var reach = _inView ? new Vector2(3.5f, 8) : new Vector2(12);
        var offset = TestFight.Place(random.Range(-reach.X, reach.X), random.Range(-reach.Y, reach.Y));
        var enemy = _pool.Get(_kinds[_summoned++ % _kinds.Length]);
        enemy.Node.Position = _game.World.Navigation.Nearest(_hero.Node.Position + offset);
        enemy.Initialize(null);
        _enemies.TryAddEnemy(enemy);
    }
}
