namespace Orvel.Game.Units;

/// <summary>
/// A walk over the effects of one kind in a holder (and then in a second one), in the order they were added.
/// It allocates nothing and tolerates changes: effects added meanwhile are not visited, removed ones are skipped.
/// </summary>
public struct ActiveEffects<T>
    where T : BoosterEffect
{
    private Cursor _first;
    private Cursor _second;

    internal ActiveEffects(List<BoosterEffect> first, List<BoosterEffect>? second = null)
    {
        _first = new Cursor(first);
        _second = new Cursor(second);
        Current = null!;
    }

    public T Current { get; private set; }

    public readonly ActiveEffects<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while ((_first.Next() ?? _second.Next()) is { } effect)
        {
            if (effect is T match)
            {
                Current = match;
                return true;
            }
        }
        return false;
    }

    private struct Cursor(List<BoosterEffect>? effects)
    {
        private readonly long _lastOrder = effects is [.., var last] ? last.Order : 0;
        private long _visitedOrder;
        private int _index;

        public BoosterEffect? Next()
        {
            if (effects is null)
                return null;
            // Removals shift the unvisited effects towards the front.
            _index = Math.Min(_index, effects.Count);
            while (_index > 0 && effects[_index - 1].Order > _visitedOrder)
                _index--;
            if (_index == effects.Count || effects[_index].Order > _lastOrder)
                return null;
            var effect = effects[_index++];
            _visitedOrder = effect.Order;
            return effect;
        }
    }
}
