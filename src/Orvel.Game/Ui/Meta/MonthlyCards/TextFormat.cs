namespace Orvel.Game.Ui;

/// <summary>Writes a value into a label through a format with one placeholder.</summary>
public sealed class TextFormat(Label? textObj, string format, Log log)
{
    public string Text
    {
        get => textObj!.Text;
        set
        {
            if (textObj is null)
                log.Warning("Text component in TextFormat object is null");
            else
                textObj.Text = string.Format(format, value);
        }
    }
}
