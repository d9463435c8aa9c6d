namespace Orvel.Engine.Injection;

/// <summary>Starts and ticks the entry points of the open scopes, parents first.</summary>
internal sealed class ScopeRunner
{
    public ScopeRunner(World world)
    {
        world.On(FramePhase.ScopeStart, () => ForEach(static scope => scope.StartEntryPoints()));
        world.On(FramePhase.ScopeTick, () => ForEach(static scope => scope.TickEntryPoints()));
    }

    public List<Scope> Open { get; } = [];

    private void ForEach(Action<Scope> run)
    {
        for (var i = 0; i < Open.Count; i++)
            run(Open[i]);
    }
}
