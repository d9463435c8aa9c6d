namespace Orvel.Game.Units;

/// <summary>The hero's model and what belongs to it, in a level and in the inventory's preview.</summary>
public sealed class Character : Component
{
    [Authored]
    private CharacterAnimator _animator = null!;

    [Authored]
    private CharacterSoundPlayer _characterSoundPlayer = null!;

    [Authored]
    private UnitEffectPlayer _characterEffectPlayer = null!;

    [Authored]
    private Node _weaponPoint = null!;

    [Authored]
    private Renderer _renderer = null!;

    public CharacterAnimator Animator => _animator;
    public CharacterSoundPlayer CharacterSoundPlayer => _characterSoundPlayer;
    public UnitEffectPlayer CharacterEffectPlayer => _characterEffectPlayer;
    public Node WeaponPoint => _weaponPoint;
    public Renderer Renderer => _renderer;
}
