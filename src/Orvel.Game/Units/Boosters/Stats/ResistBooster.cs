namespace Orvel.Game.Units;

/// <summary>Weakens and shortens the effects of one tag on its unit.</summary>
public sealed class ResistBooster(ResistBoosterData data, int stackCount)
    : TimedBooster<ResistBoosterData>(data, data.time)
{
    // Activation adds the last stack.
    private int _stackCount = stackCount - 1;

    public string ResistTag { get; } = data.resistTag;

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        _stackCount = Stacks.AddOne(_stackCount, EffectData.maxStackCount);
    }

    public void Process(ref float value, ResistModifier modifier) =>
        Process(ref value, modifier == ResistModifier.Time ? EffectData.timeModifier : EffectData.valueModifier);

    /// <summary>Stops at 0, so that damage never turns into healing.</summary>
    public void Process(ref float value, float modifier)
    {
        var resisted = EffectData.modificationType switch
        {
            ModificatorType.Pct => value * (1 - _stackCount * modifier),
            ModificatorType.Abs => value + _stackCount * modifier,
            var other => throw new ArgumentOutOfRangeException(nameof(EffectData.modificationType), other, null),
        };
        value = MathF.Sign(resisted) == MathF.Sign(value) ? resisted : 0;
    }
}
