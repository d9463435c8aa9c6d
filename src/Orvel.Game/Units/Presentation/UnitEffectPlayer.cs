/*
 * Places a random effect from the authored group for a hit, an acid hit, a spawn or a brutal
 * death. All of them go through TryCreateEffect, which takes the node from the caller's pool and
 * gives it the parent's position and rotation. A brutal death also hides the body, which Enable
 * shows again. Nothing here releases the effects, so Check demands that each template returns
 * itself to the pool.
 */
namespace Orvel.Game.Units;

/// <summary>Shows a unit's hit, spawn and brutal-death effects, where this component's parent is.</summary>
public sealed class UnitEffectPlayer : Component, IEffectPlayerForHealth, IChecked
{
    [Authored]
    private Node? _body;

    [Authored]
    private Template[]? _hitEffectTemplates;

    [Authored]
    private Template[]? _spawnTemplates;

    [Authored]
    private Template[]? _brutalHitEffect;

    [Authored]
    private Template[]? _acidHitEffectTemplates;

    private BattleGlobals _globals = null!;
    private float _lastTimeHitPlayed;

    [Inject]
    public void Inject(BattleGlobals globals) => _globals = globals;

    public void Enable() => _body?.Active = true;

    public void PlayHitEffect(ObjectPool pool)
    {
        // Plain hits closer together than the interval show one effect. Unscaled time keeps that
        // interval the same when game time is slowed; acid, brutal and spawn effects are not
        // limited.
        if (Time.UnscaledNow - _lastTimeHitPlayed < _globals.minimalIntervalBetweenHitEffects)
            return;

        _lastTimeHitPlayed = Time.UnscaledNow;
        TryCreateEffect(_hitEffectTemplates, pool);
    }

    public void PlayAcidHitEffect(ObjectPool pool) => TryCreateEffect(_acidHitEffectTemplates, pool);

    public void PlayBrutalHitEffect(ObjectPool pool)
    {
        // A unit with no brutal group keeps its body visible, since nothing would take its place.
        if (_brutalHitEffect is null)
            return;

        _body?.Active = false;
        TryCreateEffect(_brutalHitEffect, pool);
    }

    public Node? PlaySpawnEffect(ObjectPool pool) => TryCreateEffect(_spawnTemplates, pool);

    public void Check(ContentCheck check)
    {
        check.Require(Node.Parent is not null, "parent is needed: it marks where the effects appear");
        EffectRules.MustReturnToPool(check, "hitEffectTemplates", _hitEffectTemplates ?? []);
        EffectRules.MustReturnToPool(check, "spawnTemplates", _spawnTemplates ?? []);
        EffectRules.MustReturnToPool(check, "brutalHitEffect", _brutalHitEffect ?? []);
        EffectRules.MustReturnToPool(check, "acidHitEffectTemplates", _acidHitEffectTemplates ?? []);
    }

    /// <summary>
    /// Gives null when the group is null or empty. The parent must exist, which Check requires of
    /// the content.
    /// </summary>
    private Node? TryCreateEffect(Template[]? templates, ObjectPool pool) =>
        templates is { Length: > 0 }
            ? pool.Place(templates[Random.Range(0, templates.Length)], Node.Parent!.Position, Node.Parent.Rotation)
            : null;
}
