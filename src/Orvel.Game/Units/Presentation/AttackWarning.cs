namespace Orvel.Game.Units;

/// <summary>A mark that announces an enemy's attack. It goes out if the enemy dies before it has struck.</summary>
public sealed class AttackWarning : Component
{
    protected override void OnCreate() => Node.GetInParents<Enemy>()?.OnDead += _ => Node.Active = false;
}
