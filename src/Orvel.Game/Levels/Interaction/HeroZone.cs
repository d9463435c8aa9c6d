namespace Orvel.Game.Levels;

/// <summary>A sphere that notices the hero entering and leaving it. At exactly the radius nothing changes.</summary>
public abstract class HeroZone(float defaultRadius = 0f) : Component, IChecked
{
    [Within(0, 20)]
    public float activateRadius = defaultRadius;

    private bool _wasHeroAlive;

    /// <summary>The hero is inside.</summary>
    public bool IsActive { get; private set; }

    protected Player Player { get; private set; } = null!;
    protected UiWindowsManager Ui { get; private set; } = null!;

    /// <summary>The hero's distance as last measured.</summary>
    protected float Distance { get; private set; }

    /// <summary>While false the zone does not look at the hero at all.</summary>
    protected virtual bool CanOpen => true;

    [Inject]
    public void InjectIntoZone(UiWindowsManager ui, Player player)
    {
        Ui = ui;
        Player = player;
    }

    protected override void OnUpdate()
    {
        if (!CanOpen)
            return;
        // The hero's fall closes every window, so one who rises where he fell is met as if he had just come.
        var hasRisen = Player.IsAlive && !_wasHeroAlive;
        _wasHeroAlive = Player.IsAlive;
        Distance = Measure(Player.Node.Position - Node.Position);
        if (Distance < activateRadius && (!IsActive || hasRisen))
        {
            IsActive = true;
            Show();
        }
        else if (Distance > activateRadius && IsActive)
        {
            IsActive = false;
            Hide();
        }
    }

    protected virtual float Measure(Vector3 toHero) => toHero.Length();

    /// <summary>The hero has entered.</summary>
    protected abstract void Show();

    /// <summary>The hero has left.</summary>
    protected virtual void Hide() { }

    protected virtual void Check(ContentCheck check) { }

    void IChecked.Check(ContentCheck check)
    {
        check.Require(activateRadius > 0f, "the radius must be above 0");
        Check(check);
    }
}
