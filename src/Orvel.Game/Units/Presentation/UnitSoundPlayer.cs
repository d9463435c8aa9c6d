/*
 * Plays one random sound from the group that belongs to an event such as a hit, a death or a step.
 * The public methods only choose the group; TryPlayOneOfSounds does the rest for them and for
 * derived classes. It keeps a separate block for each group, so many hits at once do not pile up,
 * while a death can still sound beside them.
 */
namespace Orvel.Game.Units;

/// <summary>Plays a unit's sounds, each a random one of its group. A group sounds at most once in a short while.</summary>
public class UnitSoundPlayer : Component, ISoundPlayerForAttack, ISoundPlayerForHealth
{
    private const float _soundBlockPlayTime = 0.075f;

    [Authored]
    private AssetName<AudioClip>[]? _moveSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _attackSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _attackStartSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _reloadSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _hitSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _hitAcidSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _deathSoundNames;

    [Authored]
    private AssetName<AudioClip>[]? _brutalDeathSound;

    /// <summary>
    /// The game time until which each group is silent. A group that has not played yet reads as 0
    /// and is free.
    /// </summary>
    private readonly Dictionary<IReadOnlyList<AssetName<AudioClip>>, float> _blockedUntil = [];
    private AudioPlayer? _soundPlayer;

    [Inject]
    public void Inject(AudioPlayer audioPlayer) => _soundPlayer = audioPlayer;

    public void PlayStartAttackSound() => TryPlayOneOfSounds(_attackStartSoundNames);

    /// <summary>
    /// The weapon's own sounds come first; the unit's are used when the weapon has none.
    /// </summary>
    public void PlayAttackSound(BaseWeaponCharacteristics c) =>
        TryPlayOneOfSounds(c.AttackSounds.Count > 0 ? c.AttackSounds : _attackSoundNames);

    public void PlayAttackSound() => TryPlayOneOfSounds(_attackSoundNames);

    public void PlayHitSound() => TryPlayOneOfSounds(_hitSoundNames);

    public void PlayAcidHitSound() => TryPlayOneOfSounds(_hitAcidSoundNames);

    /// <summary>
    /// Only a null group falls back to the ordinary death sounds; an empty one is silent.
    /// </summary>
    public void PlayBrutalDeathSound() => TryPlayOneOfSounds(_brutalDeathSound ?? _deathSoundNames);

    public void PlayDeathSound() => TryPlayOneOfSounds(_deathSoundNames);

    public void PlayReloadSound() => TryPlayOneOfSounds(_reloadSoundNames);

    public void PlayMoveSound() => TryPlayOneOfSounds(_moveSoundNames);

    protected void TryPlayOneOfSounds(IReadOnlyList<AssetName<AudioClip>>? group)
    {
        // A group played at 10 s is refused until 10.075 s. Refused calls do not extend the block,
        // so a steady stream of them still sounds at intervals.
        if (group is not { Count: > 0 } || Time.Now < _blockedUntil.GetValueOrDefault(group))
            return;

        var name = group[Random.Range(0, group.Count)];
        _soundPlayer?.Play(name, null, AudioPlayer.AudioType.Sound);
        _blockedUntil[group] = Time.Now + _soundBlockPlayTime;
    }
}
