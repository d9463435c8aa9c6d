namespace Orvel.Game.Levels;

/// <summary>Completes once, at the first change that leaves at most the given number of hostile units.</summary>
public sealed class EnemyLeftCountCondition(int count, EnemiesContainer unitModule) : IWaveStartCondition
{
    private bool _isChecked;

    public event Action? OnComplete;

    public void Activate() => unitModule.OnEnemyCountChanged += Check;

    public void Check(int enemiesCount)
    {
        if (_isChecked || enemiesCount > count)
            return;
        _isChecked = true;
        unitModule.OnEnemyCountChanged -= Check;
        OnComplete?.Invoke();
    }
}
