namespace Orvel.Game.Meta;

/// <summary>Spend or earn an amount of the listed resources.</summary>
public sealed class SpendOrEarnResourceTask : TaskBase
{
    /// <summary>The direction of the changes that count.</summary>
    public enum Type
    {
        Spend,
        Earn,
    }

    public Type type;
    public List<GameResourceBase> res = [];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(res.Count > 0, "needs a resource to count");
    }
}
