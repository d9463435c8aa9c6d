/*
 * Sums the health of the registered bosses into one bar. AddBoss starts Follow, which waits a
 * frame, registers the boss and subscribes to its health; changes and deaths then lead to
 * UpdateBar. When nothing is left, TurnOff waits, checks that no boss has come meanwhile, and
 * swaps the window for the experience bar.
 */
namespace Orvel.Game.Ui;

/// <summary>One health bar for all living bosses. It takes the place of the experience bar.</summary>
public sealed partial class BossHealth : Window, IUiWindow<BossHealth>
{
    private const float startFillSpeed = 0.5f;
    private const float fillSpeed = 0.1f;
    private const float afterDeathDelay = 3;

    private readonly List<Health> _bosses = [];

    private Label nameText = null!;
    private Image image = null!;
    private FillGlide glide = null!;

    private UiWindowsManager _ui = null!;
    private EnemiesContainer _enemies = null!;

    public float Fill => image.FillAmount;

    [Inject]
    public void Inject(UiWindowsManager ui, EnemiesContainer enemies) => (_ui, _enemies) = (ui, enemies);

    public void AddBoss(Enemy boss) => Follow(boss).Forget(Log);

    public void UpdateBar(float duration)
    {
        // Bosses at 100 of 200 and 50 of 100 give 150 of 300, a half. A dead boss leaves both
        // sums, so the bar then shows only the remaining ones.
        var (current, total) = (0f, 0f);
        foreach (var health in _bosses)
        {
            total += health.MaxValue;
            current += health.Value;
        }

        // With no boss registered the total is zero, which counts as empty and leads to TurnOff.
        var ratio = total > 0 ? current / total : 0;
        Animate(ratio, duration);
        if (ratio <= 0)
            TurnOff().Forget(Log);
    }

    public void Animate(float value, float duration) => glide.MoveTo(value, duration);

    public async Task TurnOff()
    {
        // Leaves the empty bar in view for a while; destroying the window cancels the wait.
        await Wait.Seconds(afterDeathDelay, DestroyToken);

        // A boss is registered from before it appears until its death, which starts this wait anew.
        if (_ui.Get<BossHealth>() != this || _enemies.GetAvailableEnemies().Any(enemy => enemy.Tag == EnemyTag.Boss))
            return;

        _ui.Get<HudScreen>()?.ShowProgressBar();
        _ui.Destroy<BossHealth>();
    }

    protected override void OnCreate()
    {
        _ui.Show<HudScreen>().HideProgressBar();
        // Hidden until Follow has a name to show.
        nameText.Enabled = false;
        image.FillAmount = 0;
    }

    private async Task Follow(Enemy boss)
    {
        // Its start effects, which may raise its health, are added just after it has spawned.
        await Wait.NextFrame(DestroyToken);

        nameText.Enabled = true;
        nameText.Text = boss.EnemyCharacteristics.DisplayName;
        // A boss may be gone again after that frame. It is then not registered, but the update
        // below still runs, so an otherwise empty bar gets turned off.
        if (_enemies.GetAvailableEnemies().Contains(boss))
        {
            var health = boss.Health;
            _bosses.Add(health);
            health.OnValueChanged += (_, _, _) => UpdateBar(fillSpeed);
            health.OnDied += () =>
            {
                // Has to precede the update, or the dead boss's maximum would still count in the
                // total.
                _bosses.Remove(health);
                UpdateBar(startFillSpeed);
            };
        }
        UpdateBar(startFillSpeed);
    }
}
