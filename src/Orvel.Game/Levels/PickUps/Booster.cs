/*
 * Passes its authored effects, target and variable to the injected applier, along with its
 * position and the collecting player. The base class calls ActivateAction on each collection,
 * after effect and sound but before the pick-up is hidden.
 */
namespace Orvel.Game.Levels;

/// <summary>A pick-up that applies booster effects.</summary>
public sealed class Booster : LocationObject
{
    [Authored]
    private List<BoosterEffectData> boosterEffects = [];

    [Authored]
    private BoosterTarget target;

    [Authored]
    private float targetVariable;

    private BoosterEffectsApplier _boosterEffectsApplier = null!;

    public IReadOnlyList<BoosterEffectData> Effects => boosterEffects;

    [Inject]
    public void Inject(BoosterEffectsApplier boosterEffectsApplier) => _boosterEffectsApplier = boosterEffectsApplier;

    protected override void ActivateAction(Player player) =>
        _boosterEffectsApplier.Process(target, Node.Position, player, targetVariable, boosterEffects, 1);
}
