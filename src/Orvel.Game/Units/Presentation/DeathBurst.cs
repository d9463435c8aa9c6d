namespace Orvel.Game.Units;

/// <summary>Shows an effect at this node when its enemy dies, whatever the cause.</summary>
public sealed class DeathBurst : Component, IChecked
{
    [Authored]
    private Enemy _unit = null!;

    [Authored]
    private Template _effect = null!;

    public void Check(ContentCheck check) => EffectRules.MustReturnToPool(check, "effect", _effect);

    protected override void OnCreate() => _unit.OnDead += Show;

    private void Show(Enemy enemy) => enemy.Pool.Place(_effect, Node.Position, Quaternion.Identity);
}
