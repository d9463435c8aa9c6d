namespace Orvel.Engine.Assets;

/// <summary>A checked piece of JSON that makes its value on demand, for the node that will own it.</summary>
/// <param name="NeedsNodes">It names nodes, so it can only be made once the whole tree stands.</param>
/// <param name="IsFaulty">A fault was collected in it: there is no value, or only part of one.</param>
/// <param name="IsMissing">A fault was collected in place of the whole value.</param>
internal readonly record struct BoundValue(
    Func<Node?, object?> Make,
    bool NeedsNodes = false,
    bool IsFaulty = false,
    bool IsMissing = false
)
{
    public static readonly BoundValue Missing = new(_ => null, IsFaulty: true, IsMissing: true);

    public static BoundValue Constant(object? value) => new(_ => value);
}

/// <summary>A value and the member that it goes into.</summary>
internal readonly record struct BoundMember(AuthoredMember Member, BoundValue Value)
{
    public void Apply(object target, Node? owner, FaultCollector? collector)
    {
        if (Value.IsFaulty)
            collector?.MarkIncomplete(target, Value.IsMissing ? Member.Info : null);
        if (!Value.IsMissing)
            Member.Set(target, Value.Make(owner));
    }
}
