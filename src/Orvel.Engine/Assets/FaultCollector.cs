using System.Reflection;

namespace Orvel.Engine.Assets;

/// <summary>
/// Takes the faults that loading would throw, so that one run of the content check names them all. The game has none:
/// there the first fault stops the load, naming the file and the field. What a fault left incomplete is marked, so
/// that the check does not blame it twice.
/// </summary>
internal sealed class FaultCollector(Action<ContentException> report)
{
    private readonly Dictionary<object, HashSet<MemberInfo>> _incomplete = new(ReferenceEqualityComparer.Instance);

    public void Report(ContentException fault) => report(fault);

    /// <param name="unset">The member that a fault left as it was, if one did.</param>
    public void MarkIncomplete(object target, MemberInfo? unset)
    {
        if (!_incomplete.TryGetValue(target, out var members))
            _incomplete[target] = members = [];
        if (unset is not null)
            members.Add(unset);
    }

    public bool IsIncomplete(object target) => _incomplete.ContainsKey(target);

    public bool IsUnset(object target, MemberInfo member) =>
        _incomplete.TryGetValue(target, out var members) && members.Contains(member);
}
