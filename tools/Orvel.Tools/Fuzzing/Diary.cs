namespace Orvel.Tools.Fuzzing;

/// <summary>What the monkey has done and seen.</summary>
public sealed class Diary
{
    private const int StepsKept = 25;

    private readonly Queue<string> _steps = [];
    private int _stepCount;

    /// <summary>The time for which the game has run, without the jumps of the clock.</summary>
    public TimeSpan Played { get; set; }

    public SortedSet<string> Scenes { get; } = [];

    public SortedSet<string> Windows { get; } = [];

    public void Note(string step)
    {
        _stepCount++;
        _steps.Enqueue($"{Played:h\\:mm\\:ss\\.ff} {step}");
        if (_steps.Count > StepsKept)
            _steps.Dequeue();
    }

    public string LastSteps() => string.Join('\n', _steps);

    public string Summary() =>
        $"""
            {_stepCount} actions in {Played.TotalMinutes:F0} minutes
            scenes: {string.Join(' ', Scenes)}
            windows: {string.Join(' ', Windows)}
            not reached: {string.Join(
                ' ',
                WindowTemplates.WindowTypes.Select(type => type.Name).Except(Windows).Order()
            )}
            """;
}
