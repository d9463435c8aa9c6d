namespace Orvel.Engine.Assets;

/// <summary>A checked piece of JSON that makes its value on demand, for the node that will own it.</summary>
/// <param name="NeedsNodes">It names nodes, so it can only be made once the whole tree stands.</param>
internal readonly record struct BoundValue(Func<Node?, object?> Make, bool NeedsNodes = false)
{
    public static BoundValue Constant(object? value) => new(_ => value);
}

/// <summary>A value and the member that it goes into.</summary>
internal readonly record struct BoundMember(AuthoredMember Member, BoundValue Value)
{
    public void Apply(object target, Node? owner) => Member.Set(target, Value.Make(owner));
}
