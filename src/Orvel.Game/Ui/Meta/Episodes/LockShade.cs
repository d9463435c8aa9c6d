namespace Orvel.Game.Ui;

/// <summary>Darkens some pictures while an episode is locked, and gives them their colours back afterwards.</summary>
public sealed class LockShade(params Graphic[] graphicsToShade)
{
    private readonly Color[] _uiColors = Array.ConvertAll(graphicsToShade, graphic => graphic.Color);

    public void ShadeUIElements(bool isUnlocked)
    {
        for (var i = 0; i < graphicsToShade.Length; i++)
            graphicsToShade[i].Color = isUnlocked ? _uiColors[i] : _uiColors[i] * Color.Gray;
    }
}
