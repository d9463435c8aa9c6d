namespace Orvel.Game.Ui;

/// <summary>Writes a value into the label on its node, through a format with one placeholder.</summary>
public sealed class TextFormat(string format) : UiComponent
{
    public string text
    {
        get => Node.Require<Label>().Text;
        set
        {
            if (Node.Get<Label>() is { } textObj)
                textObj.Text = string.Format(format, value);
            else
                Log.Warning("Text component in TextFormat object is null");
        }
    }
}
