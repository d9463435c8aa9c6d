namespace Orvel.Game.Ui;

/// <summary>One health bar for all living bosses.</summary>
public sealed partial class BossHealth : Window, IUiWindow<BossHealth>
{
    public void AddBoss(Enemy boss) { }
}
