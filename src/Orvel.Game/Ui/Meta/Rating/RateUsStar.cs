namespace Orvel.Game.Ui;

/// <summary>One star of a rating, which can be tapped.</summary>
public sealed class RateUsStar : Widget
{
    private Image _image = null!;

    public event Action? OnClick;

    public void ChangeSprite(AssetName<Sprite> sprite) => _image.SetSprite(sprite);

    protected override Component BuildLayout() =>
        Kit.Tappable(_image = Kit.Image("StarEmpty")).OnClick(() => OnClick?.Invoke());
}
