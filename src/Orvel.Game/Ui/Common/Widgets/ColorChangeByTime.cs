namespace Orvel.Game.Ui;

/// <summary>Fades an image from one colour to another and back, for as long as the game runs.</summary>
public sealed class ColorChangeByTime : Component
{
    public Color firstColor;
    public Color secondColor;

    /// <summary>The seconds that one way takes.</summary>
    public float transitionSpeed = 1;
    public Image image = null!;

    private bool _isReverseProcess;
    private float _timePassed;

    protected override void OnUpdate()
    {
        var (from, to) = _isReverseProcess ? (secondColor, firstColor) : (firstColor, secondColor);
        _timePassed += Time.Delta;
        if (_timePassed > transitionSpeed)
            (_isReverseProcess, _timePassed, image.Color) = (!_isReverseProcess, 0, to);
        else if (transitionSpeed > 0)
            image.Color = Color.Lerp(from, to, _timePassed / transitionSpeed);
    }
}
