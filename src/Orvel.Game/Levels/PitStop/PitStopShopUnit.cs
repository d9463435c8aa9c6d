/*
 * Sells the items given to Setup: showing the window announces the interaction and disables the
 * unit, and closing it destroys the node.
 */
namespace Orvel.Game.Levels;

/// <summary>A pit-stop stand that opens its booster shop once and then leaves.</summary>
public sealed class PitStopShopUnit : ShopEnterPointBase
{
    private Broker<PitStopLevelScenario.PitStopInteraction> _pub = null!;

    public override string WindowName => "PitStop Shop";
    protected override Action CloseCallback => () => Node.Destroy();

    [Inject]
    public void InjectIntoPitStop(Broker<PitStopLevelScenario.PitStopInteraction> pub) => _pub = pub;

    public void Setup(PitStopShopData shopData) => ShopData = [.. shopData.items];

    public override void ShowWindow()
    {
        // Until Setup has run there is nothing to sell, so neither the event nor the window comes.
        if (ShopData == null)
            return;
        _pub.Publish(new PitStopLevelScenario.PitStopInteraction());
        base.ShowWindow();
        Enabled = false;
    }
}
