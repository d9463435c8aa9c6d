/*
 * Shows what the next level of a generator costs and brings, and buys it. SetParameters must come
 * before OnShow, which reads the generator's id from the stored data. After a purchase Upgrade
 * tells the caller through the callback, then calls OnShow again for the following level, or
 * closes when there is none.
 */
namespace Orvel.Game.Ui;

/// <summary>A generator's next level and its price.</summary>
public sealed partial class IdleGeneratorUpgradeWindow
    : Window,
        IUiWindow<IdleGeneratorUpgradeWindow, IdleGeneratorUpgradeWindow.ShowData>
{
    private IdleGeneratorsModule _generatorsModule = null!;
    private GameResourcesModule _wallet = null!;
    private ShowData _showData = null!;

    private string Id => _showData.data.Id;

    [Inject]
    public void Inject(IdleGeneratorsModule generatorsModule, GameResourcesModule wallet) =>
        (_generatorsModule, _wallet) = (generatorsModule, wallet);

    public void SetParameters(ShowData parameters) => _showData = parameters;

    public override void OnShow()
    {
        StartShowClock();
        // A price is taken for granted, so the window must not be shown at the top level.
        // IdleGeneratorWindow hides its upgrade button there, and Upgrade closes instead of
        // redrawing.
        var price = _generatorsModule.GetUpgradePrice(Id)!;
        _upgradeBtn.Enabled = _wallet.Has(price);
        _upgradeBtn.Face!.Color = _upgradeBtn.Enabled ? Theme.Go : Theme.Unavailable;

        var level = _generatorsModule.GetLvl(Id);
        _currLvl.Text = $"{level} lvl";
        _nextLvl.Text = $"<color=#FCC535>{level + 1} lvl</color>";

        _res.Sprite = _showData.data.one.Prototype.GameRes?.Icon;
        // OnShow runs again after each purchase, and without this the old price lines would stay
        // beside the new ones.
        _priceParent.Node.DestroyAllChild();
        foreach (var line in price.Price)
            World.Add(Kit.Price().Setup(line, _wallet.Has(line)).Node, _priceParent.Node);

        var config = _generatorsModule.GetConfig(Id);
        var (now, next) = (config.generatorCapacity, _generatorsModule.GetNextConfig(Id).generatorCapacity).Prettify();
        _count.Text = now + " => <color=#FCC535>" + next + "</color>";
        // The cast keeps whole batches only: a capacity of 100 at 30 per interval gives 3, and
        // with intervals of 10 that shows 30.
        _timer.Text = (config.intervalInSeconds * (int)(config.generatorCapacity / config.countPerInterval)).ToString();
    }

    private void Upgrade()
    {
        // The dialog opens over the machine's upgrade button, and each upgrade lays out the next price: the second
        // half of a double tap must not buy a level whose price the player has not seen.
        if (IsJustShown || !_generatorsModule.TryUpgrade(Id))
            return;
        _showData.successCallBack();
        // The repeated OnShow also restarts the show clock, so the guard above covers the next
        // price too.
        if (_generatorsModule.IsMaxLvl(Id))
            Close();
        else
            OnShow();
    }

    /// <summary>
    /// Destroys the node, where IdleGeneratorWindow only hides.
    /// </summary>
    private void Close() => Node.Destroy();

    public sealed record ShowData(IdleGeneratorConfig data, Action successCallBack)
        : IUiWindowParams<IdleGeneratorUpgradeWindow, ShowData>;
}
