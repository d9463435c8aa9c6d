/*
 * RemoveTime both lowers the count and writes the label. OnStart calls it once, then starts a loop
 * that calls it before each one-second wait.
 */
namespace Orvel.Game.Levels;

/// <summary>A sign that counts down once a second and then announces its opening.</summary>
public sealed class TimerForQuarn : Component
{
    private const string OpenText = "<color=green>QUARN 13 \n OPEN</color=green>";

    [Within(0, 100)]
    public int TimeToOpen;

    [Authored]
    private WorldText _label = null!;
    private string _startText = "";

    /// <summary>
    /// Lowers before showing: at 5 the label reads 4, while at 0 it reads OpenText and the count
    /// stays.
    /// </summary>
    public void RemoveTime() =>
        _label.Text = TimeToOpen <= 0 ? OpenText : $"{_startText}<color=#FFE200>{--TimeToOpen}</color>";

    protected override void OnStart()
    {
        // Must be read before the first RemoveTime, which overwrites the label.
        _startText = _label.Text;
        RemoveTime();
        CountDown().Forget(Log);
    }

    private async Task CountDown()
    {
        while (true)
        {
            RemoveTime();
            await Wait.Seconds(1f, DestroyToken);
        }
    }
}
