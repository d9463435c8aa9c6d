namespace Orvel.Game.Ui;

/// <summary>The marker of one supply-run try, dark once it is used.</summary>
public sealed class EpisodeTryCounter : Widget
{
    private Image _image = null!;

    public bool IsAvailable => _image.Color == Color.White;

    public EpisodeTryCounter Setup(bool available) =>
        this.With(_ => _image.Color = available ? Color.White : Theme.Panel);

    protected override Component BuildLayout() => _image = Kit.Icon("SupplyPass", 96);
}
