namespace Orvel.Game.Levels;

/// <summary>Runs one level and tells how far it is.</summary>
public interface ILevelScenario : IDisposable
{
    event Action? OnProgressChanged;
    event Action? OnFinished;

    bool IsFinished { get; }
    bool ShowExpBar => true;
    bool ShowExitArrow => true;
    (float Progress, string Text) ProgressData => (1f, "--");

    void Start(Level lvl);
}
