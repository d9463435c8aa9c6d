namespace Orvel.Game.Fsm;

/// <summary>The settings that all triggers share.</summary>
public abstract class TriggerStateData : FSMStateData
{
    /// <summary>Among a node's successors, higher orders are tried first.</summary>
    public int order;

    /// <summary>How often the trigger may fire; 0 or less is without limit.</summary>
    [Within(0, 100)]
    public int maxPassCount = 1;
}
