namespace Orvel.Game.Units;

/// <summary>The visual effects of being hurt and of being blown apart.</summary>
public interface IEffectPlayerForHealth
{
    void PlayHitEffect(ObjectPool pool);

    void PlayBrutalHitEffect(ObjectPool pool);

    void PlayAcidHitEffect(ObjectPool pool);
}
