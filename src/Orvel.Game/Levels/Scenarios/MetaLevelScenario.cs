namespace Orvel.Game.Levels;

/// <summary>The hub's scenario: finished from the start, so it never has anything to announce.</summary>
public sealed class MetaLevelScenario : ILevelScenario
{
    public event Action? OnProgressChanged
    {
        add { }
        remove { }
    }
    public event Action? OnFinished
    {
        add { }
        remove { }
    }

    public bool IsFinished => true;
    public bool ShowExpBar => false;
    public bool ShowExitArrow => false;

    public void Start(Level lvl) { }

    public void Dispose() { }
}
