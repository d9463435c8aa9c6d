namespace Orvel.Game.Units;

/// <summary>The visual effects that a unit's health asks for.</summary>
public interface IEffectPlayerForHealth
{
    void PlayHitEffect(ObjectPool pool);
    void PlayBrutalHitEffect(ObjectPool pool);
    void PlayAcidHitEffect(ObjectPool pool);
}
