/*
 * Animates an enemy by putting one clip at a time on its renderer and keeping the clip's start
 * time in a property block. The Play methods and OnEnable choose a clip through
 * SetupInstancedData; spawning and dying also stamp a new start time. No clip event ends the
 * attack's wait here, so it lasts for the authored attackTime unless the component is disabled
 * first.
 */
namespace Orvel.Game.Units;

/// <summary>Animates a swarming enemy by swapping clips that run off the scene's clock, with no controller to update.</summary>
public sealed class InstancedEnemyAnimator : IUnitAnimator
{
    /// <summary>
    /// Seconds from the start of the attack to the blow. At 0 the wait ends at the next update.
    /// </summary>
    [Within(0, 5)]
    [Authored]
    private float attackTime;

    [Authored]
    private AnimationClip? attackAnimData;

    [Authored]
    private AnimationClip? moveAnimData;

    [Authored]
    private AnimationClip? deathAnimData;

    [Authored]
    private AnimationClip? idleAnimData;

    [Authored]
    private ModelRenderer meshRenderer = null!;

    private PropertyBlock? _materialPropertyBlock;

    /// <summary>The animations that such an enemy has.</summary>
    public enum AnimType
    {
        Idle = 0,
        Attack = 1,
        Move = 2,
        Death = 3,
    }

    public override float AttackSpeed { get; set; } = 1;
    public override float MoveSpeed { get; set; } = 1;

    public override void InjectPropertyBlock(PropertyBlock block)
    {
        _materialPropertyBlock = block;
        // OnEnable may have run before there was a block to hold its start time, so the time is
        // stamped on arrival.
        SetTime(Time.SinceSceneLoad);
    }

    public override ValueTask PlayAttackAnimation()
    {
        SetupInstancedData(AnimType.Attack, restart: false);
        return WindUp(attackTime);
    }

    public override void PlayHitAnimation() { }

    public override void PlayDeathAnimation() => SetupInstancedData(AnimType.Death, restart: true);

    public override void PlayMoveAnimation(bool isMoved)
    {
        IsMoved = isMoved;
        SetupInstancedData(isMoved ? AnimType.Move : AnimType.Idle, restart: false);
    }

    protected override void OnEnable() => SetupInstancedData(AnimType.Idle, restart: true);

    private void SetTime(float time) => _materialPropertyBlock?.StartAnimTime = time;

    private void SetupInstancedData(AnimType kind, bool restart)
    {
        // Without a restart the block keeps its former start time, and only the clip changes.
        if (restart)
            SetTime(Time.SinceSceneLoad);
        meshRenderer.ClockClip = kind switch
        {
            AnimType.Attack => attackAnimData,
            AnimType.Move => moveAnimData,
            AnimType.Death => deathAnimData,
            _ => idleAnimData,
        };
    }
}
