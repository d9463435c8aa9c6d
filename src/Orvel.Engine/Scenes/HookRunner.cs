/*
 * Keeps one list per frame hook and calls only the components whose type overrides that hook.
 * Component.Sync adds and removes components as they start and stop running, and each component
 * remembers its own positions in Slots. Remove leaves a null instead of shifting the list, so a
 * pass in progress keeps its indices; the next Run compacts the gaps before it iterates.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvel.Engine.Scenes;

/// <summary>The hooks of a component; the per-frame ones come first, as they index <see cref="HookSlots"/>.</summary>
internal enum Hook
{
    FixedStep,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}

/// <summary>A component's place in each per-frame list, plus one; 0 means that it is not listed.</summary>
[InlineArray(HookRunner.FrameHookCount)]
internal struct HookSlots
{
    private int _slot;
}

/// <summary>Runs the frame hooks of the running components that override them, in enabling order.</summary>
internal sealed class HookRunner
{
    public const int FrameHookCount = 3;

    private static readonly ConcurrentDictionary<Type, bool[]> OverriddenHooks = new();

    private readonly List<Component?>[] _lists =
    [
        [],
        [],
        [],
    ];
    private readonly List<Component> _unstarted = [];

    public void Add(Component component)
    {
        // A component that is switched off and on before its start is listed twice; RunStarts
        // skips the second entry because IsStarted is set by then.
        if (!component.IsStarted)
            _unstarted.Add(component);
        var overridden = OverriddenHooks.GetOrAdd(component.GetType(), FindOverrides);
        for (var hook = 0; hook < FrameHookCount; hook++)
        {
            if (!overridden[hook])
                continue;
            _lists[hook].Add(component);
            component.Slots[hook] = _lists[hook].Count;
        }
    }

    public void Remove(Component component)
    {
        for (var hook = 0; hook < FrameHookCount; hook++)
        {
            // Slots are one-based: slot 3 means index 2.
            if (component.Slots[hook] > 0)
                _lists[hook][component.Slots[hook] - 1] = null;
            component.Slots[hook] = 0;
        }
    }

    public void RunStarts()
    {
        // Count is read again on each turn, so a component enabled by another's start hook is
        // started in this same pass.
        for (var i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { IsRunning: true, IsStarted: false } component)
                component.Start();
        }
        _unstarted.Clear();
    }

    public void Run(Hook hook)
    {
        var list = _lists[(int)hook];
        Compact(list, (int)hook);
        // What is enabled during the pass waits for the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            // Skips gaps left by Remove, and components enabled since the last RunStarts, whose
            // start hook must come first.
            if (list[i] is { IsStarted: true } component)
                component.Run(hook);
        }
    }

    private static void Compact(List<Component?> list, int hook)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            // Nothing has moved while no gap was passed. For [A, null, C], A stays put, then C at
            // index 2 is written to index 1 and gets slot 2.
            if (kept++ == i)
                continue;
            list[kept - 1] = component;
            component.Slots[hook] = kept;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static bool[] FindOverrides(Type type)
    {
        return [Overrides(Hook.FixedStep), Overrides(Hook.Update), Overrides(Hook.LateUpdate)];

        // The method is looked up by "On" plus the enum name, so both must be renamed together. A
        // hook that no subclass overrides is still declared by Component itself.
        bool Overrides(Hook hook) =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }
}
