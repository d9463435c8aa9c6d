namespace Orvel.Game.Meta;

/// <summary>Own a number of items of at least some grade and level, worn or not.</summary>
public sealed class HasItemsTask : TaskBase
{
    /// <summary>The item kinds that count; all of them when empty.</summary>
    public List<string> itemNames = [];
    public Grade minGrade;
    public int minLvl;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        foreach (var name in itemNames)
            check.Require(check.FindDefinition(name) is IUnStackableItem, $"'{name}' is not a weapon or a gadget");
    }
}
