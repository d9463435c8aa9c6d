namespace Orvel.Game.Ui;

/// <summary>Writes a time into the label on its node, and only when the second changes.</summary>
public sealed class Countdown(string prefix = "") : UiComponent
{
    private long _shownSeconds = long.MinValue;

    public void Show(TimeSpan left)
    {
        if ((long)left.TotalSeconds != _shownSeconds)
            (_shownSeconds, Node.Require<Label>().Text) = ((long)left.TotalSeconds, prefix + left.Prettify());
    }
}
