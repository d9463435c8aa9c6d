/*
 * Passes the name, items and close action that a subclass supplies to a ShopWindow whenever the
 * zone is told to show.
 */
namespace Orvel.Game.Levels;

/// <summary>A zone that opens a shop window.</summary>
public abstract class ShopEnterPointBase() : HeroZone(1f)
{
    public abstract string WindowName { get; }
    /// <summary>
    /// Must be filled before the base ShowWindow runs, which hands it on as not null.
    /// </summary>
    public List<IOldShopData>? ShopData { get; protected set; }

    protected virtual Action? CloseCallback => null;

    public virtual void ShowWindow() => Ui.Show<ShopWindow, ShopWindow.ShowParam>(ShowParameters(), true);

    protected override void Show() => ShowWindow();

    private ShopWindow.ShowParam ShowParameters() =>
        new()
        {
            WindowName = WindowName,
            ShopDataItems = ShopData!,
            CloseCallback = CloseCallback,
        };
}
