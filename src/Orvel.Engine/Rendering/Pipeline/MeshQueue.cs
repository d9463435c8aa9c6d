/*
 * Groups instances that share a MeshKey, so that each group can be one draw. After Clear, Add
 * collects the entries, and a single Sort orders them by ascending sort key, counts the runs and
 * lays the instances out run by run. Runs and Instances are views of the lists, to be read after
 * Sort.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>Sorts the meshes that a camera sees into runs of instances.</summary>
/// <param name="strictOrder">Never moves an instance out of its turn to join others of its mesh.</param>
public sealed class MeshQueue(bool strictOrder)
{
    private readonly List<float> _sortKeys = [];
    private readonly List<int> _order = [];
    private readonly List<(MeshKey Key, MeshInstance Instance, int Run)> _entries = [];
    private readonly Dictionary<MeshKey, int> _runByKey = [];
    private readonly List<MeshRun> _runs = [];
    private readonly List<MeshInstance> _instances = [];

    public ReadOnlySpan<MeshRun> Runs => CollectionsMarshal.AsSpan(_runs);
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>
    /// Leaves _instances alone, as Sort sets its size and overwrites it.
    /// </summary>
    internal void Clear()
    {
        _sortKeys.Clear();
        _order.Clear();
        _entries.Clear();
        _runByKey.Clear();
        _runs.Clear();
    }

    internal void Add(float sortKey, in MeshKey key, in MeshInstance instance)
    {
        _sortKeys.Add(sortKey);
        _order.Add(_entries.Count);
        _entries.Add((key, instance, 0));
    }

    internal void Sort()
    {
        // Reorders the indices along with the keys, so the entries themselves stay put.
        CollectionsMarshal.AsSpan(_sortKeys).Sort(CollectionsMarshal.AsSpan(_order));
        var entries = CollectionsMarshal.AsSpan(_entries);
        foreach (var index in _order)
        {
            ref var entry = ref entries[index];
            // Keys in the order A, B, A give the runs A and B, or A, B, A with strictOrder, where
            // only the latest run may grow.
            if (!_runByKey.TryGetValue(entry.Key, out entry.Run) || (strictOrder && entry.Run != _runs.Count - 1))
            {
                _runByKey[entry.Key] = entry.Run = _runs.Count;
                _runs.Add(new(entry.Key, 0, 0));
            }
            // The span is taken afresh because adding a run can move the list's storage.
            CollectionsMarshal.AsSpan(_runs)[entry.Run].Count++;
        }

        var runs = CollectionsMarshal.AsSpan(_runs);
        var first = 0;
        // Counts of 2 and 1 give First 0 and 2. Count drops to 0 to serve as the write position
        // below, which brings it back to its full value.
        foreach (ref var run in runs)
            (run.First, run.Count, first) = (first, 0, first + run.Count);
        CollectionsMarshal.SetCount(_instances, first);
        foreach (var index in _order)
        {
            ref var run = ref runs[entries[index].Run];
            _instances[run.First + run.Count++] = entries[index].Instance;
        }
    }
}
