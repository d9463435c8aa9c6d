using System.Text.RegularExpressions;

namespace Orvel.Game.Ui;

/// <summary>One owned item in detail, with the buttons that upgrade, equip and recycle it.</summary>
public abstract partial class ItemUpgradeWindow : Window
{
    private GameResourcesModule _wallet = null!;
    private EquipmentModule _equipment = null!;
    private GlobalGradeSettings _grades = null!;
    private UiWindowsManager _ui = null!;
    private IObjectResolver _resolver = null!;
    private AudioPlayer _audio = null!;
    private Action? _closeCallback;
    private Action? _equipClick;

    /// <summary>The item's live record: an upgrade made here shows everywhere.</summary>
    protected IInventoryData Item { get; private set; } = null!;

    protected IDefinitionsProvider Definitions { get; private set; } = null!;
    protected AnalyticsUIExtensions Analytics { get; private set; } = null!;

    protected abstract bool IsMaxLvl { get; }
    protected abstract bool CanUpgrade { get; }
    protected abstract bool CanDeconstruct { get; }
    protected abstract PriceData NextPrice { get; }

    public override void OnShow()
    {
        Analytics.TrackWindowOpened(GetType().Name);
        Setup();
    }

    public virtual void Setup()
    {
        // The upgrade button stays under the finger while the next price is laid out: the second half of a double
        // tap must not buy a level whose price the player has not seen. Nor may a tap meant for the window that
        // was just over this one, as the recycle window that closed, take the item away to a slot.
        StartShowClock();
        var kind = Definitions.Get<GradedItem>(Item.DefId);
        var (title, desc) = kind.GetTextsDataForLevel(Item.Lvl, Item.Grade);
        _portrait.Show(kind.Icon, _grades.GetSettingsForGrade(Item.Grade), Item.Lvl);
        (_nameText.Text, _titleText.Text, _descText.Text) = (
            kind.resourceName,
            WordStart().Replace(title.FixNewLinesForUiText(), " "),
            desc.FixNewLinesForUiText()
        );

        ShowPrice();
        _equipBtn.Interactable = _equipClick is not null;
        UpgradeBtn.Interactable = CanUpgrade;
        DeconstructBtn.Interactable = CanDeconstruct;
    }

    public void Close()
    {
        Analytics.TrackWindowClosed(GetType().Name);
        Leave();
    }

    protected void Keep(IInventoryData item, Action? closeCallback, Action? equipClick) =>
        (Item, _closeCallback, _equipClick) = (item, closeCallback, equipClick);

    /// <summary>Pays for the next level and reports it; false when it is refused.</summary>
    protected abstract bool TryUpgrade();

    // A stat's name comes in one word, as in "+4% MaxHealth".
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();

    private void ShowPrice()
    {
        _priceParent.Node.DestroyAllChild();
        _maxLevelText.Node.Active = IsMaxLvl;
        foreach (var line in NextPrice.Price)
            _resolver
                .Create<PriceElementView>(_priceParent.Node)
                .Setup(line, _wallet.Count(line.Res), _wallet.Has(line));
    }

    private void Upgrade()
    {
        if (IsJustShown || !TryUpgrade())
            return;

        Setup();
        _audio.Play("Upgrade");
        Tweens.Complete(_portrait.Node);
        _portrait.Node.PunchScale(new Vector3(0.12f), 0.35f);
    }

    private void Equip()
    {
        if (IsJustShown)
            return;
        Leave();
        _equipClick?.Invoke();
    }

    private void Recycle()
    {
        if (CanDeconstruct)
            _ui.Show(new RecycleWindow.ShowData(Item), rewriteIfAlreadyShown: true);
    }

    // A window left open under another one can outlive its item, merged away there: it goes with the item,
    // so that no upgrade is paid for a weapon or a gadget that the player no longer has.
    private void CloseWhenGone()
    {
        if (Node.ActiveInHierarchy && !IsOwned())
            Close();
    }

    private bool IsOwned() =>
        _wallet.GetAllUnStackableResources().Any(held => ReferenceEquals(held.ItemData, Item))
        || _equipment.Data.Values.Any(held => ReferenceEquals(held?.ItemData, Item));

    private void Leave()
    {
        Hide();
        _closeCallback?.Invoke();
    }

    [Inject]
    private void InjectShared(
        IDefinitionsProvider definitions,
        GameResourcesModule wallet,
        GlobalGradeSettings grades,
        AnalyticsUIExtensions analytics,
        UiWindowsManager ui,
        IObjectResolver resolver,
        AudioPlayer audio,
        EquipmentModule equipment,
        Broker<EquipmentChanged> equipmentChanged
    )
    {
        (Definitions, Analytics, _wallet, _grades) = (definitions, analytics, wallet, grades);
        (_ui, _resolver, _audio, _equipment) = (ui, resolver, audio, equipment);
        equipmentChanged.Subscribe(_ => CloseWhenGone()).DisposeWith(this);
    }
}
