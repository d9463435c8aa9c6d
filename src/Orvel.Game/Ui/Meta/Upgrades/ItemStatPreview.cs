namespace Orvel.Game.Ui;

/// <summary>Tries an item's stats on a scratch holder, without giving them to anybody.</summary>
public static class ItemStatPreview
{
    /// <summary>Adds the stat modifiers that an item of this grade has at a level. Other effects are left out.</summary>
    public static void AddStatsOf(
        this BoosterEffectsHolder holder,
        ItemGradeSettings grade,
        int level,
        IParamsModifier caster
    )
    {
        foreach (var booster in grade.MainBoosters.OfType<ParamModificatorBoosterData>())
            holder.AddEffect(booster, caster, 1);

        var stacks = grade.StartPerLevelStacksCount + level;
        if (stacks <= 0)
            return;
        foreach (var booster in grade.PerLevelStackableBoosters.OfType<ParamModificatorBoosterData>())
            holder.AddEffect(booster, caster, stacks);
    }
}
