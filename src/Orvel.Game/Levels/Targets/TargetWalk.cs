using System.Collections;

namespace Orvel.Game.Levels;

/// <summary>
/// Walks an optional leading unit and then the living units of up to two live lists, newest first.
/// A unit that is out of the scene for a while, as a dodger between the two halves of its teleport, is passed over.
/// Units may die and leave the lists meanwhile. A <c>foreach</c> over it allocates nothing.
/// </summary>
public struct TargetWalk(Unit? leader, List<Enemy> first, List<Enemy>? second) : IEnumerable<Unit>, IEnumerator<Unit>
{
    private Unit? _leader = leader;
    private List<Enemy>? _list = first;
    private List<Enemy>? _nextList = second;
    private int _position = int.MaxValue;

    public Unit Current { get; private set; } = null!;

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (_leader != null)
        {
            (Current, _leader) = (_leader, null);
            return true;
        }

        while (_list != null)
        {
            _position = Math.Min(_position, _list.Count) - 1;
            if (_position < 0)
            {
                (_list, _nextList, _position) = (_nextList, null, int.MaxValue);
            }
            else if (_list[_position] is { IsAlive: true, Node.ActiveInHierarchy: true })
            {
                Current = _list[_position];
                return true;
            }
        }
        return false;
    }

    public readonly TargetWalk GetEnumerator() => this;

    public readonly void Dispose() { }

    readonly void IEnumerator.Reset() => throw new NotSupportedException();

    readonly IEnumerator<Unit> IEnumerable<Unit>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;
}
