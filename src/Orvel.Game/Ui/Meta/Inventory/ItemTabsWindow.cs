/*
 * Holds what the tabbed item pages share: the tab state, the choice and order of rows, the common
 * services and saving on close. A derived window calls TabbedGrid while it builds its layout,
 * which creates the toggles that the other tab methods need. A tap on a tab, OnShow and a derived
 * window's own refresh all go through SwitchTo, which records the tab; the override then fills the
 * grid with RowsOfTab.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A page that lists what the player owns under three tabs. Closing it saves and destroys it.</summary>
public abstract class ItemTabsWindow : Window
{
    private MetaCore _metaCore = null!;

    /// <summary>
    /// The values double as indexes into TabGroup.Toggles, so their order must match the captions
    /// in TabbedGrid: Gadgets is 1 and finds the second toggle.
    /// </summary>
    public enum ViewType
    {
        Weapons,
        Gadgets,
        Resources,
    }

    public ViewType TabActive { get; private set; }

    public Button CrossBtn { get; protected set; } = null!;

    protected GameResourcesModule Wallet { get; private set; } = null!;
    protected EquipmentModule Equipment { get; private set; } = null!;
    protected UiWindowsManager Ui { get; private set; } = null!;
    protected AnalyticsUIExtensions Analytics { get; private set; } = null!;
    protected AudioPlayer Audio { get; private set; } = null!;

    /// <summary>
    /// Null until TabbedGrid has run, so TabButton, MarkOn, OnShow and SwitchTo must come after it.
    /// </summary>
    private ToggleGroup TabGroup { get; set; } = null!;

    public Button TabButton(ViewType type) => TabGroup.Toggles[(int)type].Button;

    /// <summary>
    /// Starts from the toggle that is selected, so showing the window again keeps its tab and
    /// refreshes the content.
    /// </summary>
    public override void OnShow() => SwitchTo((ViewType)TabGroup.Selected);

    public virtual void SwitchTo(ViewType type)
    {
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(type));

        // Overrides must call this base method before they ask for rows, since RowsOfTab filters
        // by TabActive.
        TabActive = type;
        // Silent, because the Changed handler in TabbedGrid itself calls SwitchTo.
        TabGroup.Toggles[(int)type].SetSilently(true);
    }

    /// <summary>Whether the item is of the kind that a tab lists.</summary>
    public static bool IsListed(UnStackableGameResourceItem item, ViewType type) =>
        item.ItemData switch
        {
            WeaponDataConfig.WeaponInventoryData => type == ViewType.Weapons,
            GadgetObject.GadgetObjectInventoryData => type == ViewType.Gadgets,
            _ => false,
        };

    /// <summary>The rows that belong on the active tab: what is worn first, then the best.</summary>
    protected List<GameResourcesModule.ResourceData> RowsOfTab(IEnumerable<GameResourcesModule.ResourceData> rows) =>
        TabActive == ViewType.Resources
            ?
            [
                .. rows.Where(row => row.resource is GameResource { showInInventory: true })
                    .OrderByDescending(row => ((GameResource)row.resource).grade),
            ]
            :
            [
                .. rows.Where(row => row.inventoryData is { } item && IsListed(item, TabActive))
                    .OrderByDescending(row => row.equipped)
                    .ThenByDescending(row => row.inventoryData!.ItemData.Grade)
                    .ThenBy(row => row.inventoryData!.ItemData.DefId, StringComparer.InvariantCulture)
                    .ThenByDescending(row => row.inventoryData!.ItemData.Lvl),
            ];

    protected abstract void Handle(GameResourceCountChanged message);

    protected virtual void Close()
    {
        // Saving comes first, so an override must make any change that belongs in the save before
        // it calls base.Close.
        _metaCore.SaveData();
        Node.Destroy();
    }

    /// <summary>The tabs over a well that holds the grid.</summary>
    protected UiRect TabbedGrid<TCell, TContext>(GridView<GameResourcesModule.ResourceData, TCell, TContext> grid)
        where TCell : Cell<GameResourcesModule.ResourceData, TContext>, new()
        where TContext : new()
    {
        TabGroup = Tabs("Weapons", "Gadgets", "Resources");
        foreach (var type in Enum.GetValues<ViewType>())
            TabGroup.Toggles[(int)type].Changed += isOn =>
            {
                // The tab being turned off has nothing to do; the one turned on makes the switch.
                if (!isOn)
                    return;
                SwitchTo(type);
                // Only a tab change by toggle goes back to the first row. A refresh that calls
                // SwitchTo directly makes no such jump.
                grid.JumpTo(0, alignment: 0);
            };

        grid.Gap = 18;
        return Column(TabGroup, Well(grid.Named("Grid").Padded(Theme.Gap).Flexible()).Padded(0, 4).Flexible())
            .Flexible();
    }

    /// <summary>Gives a tab a mark that calls the player to it.</summary>
    protected Banner MarkOn(ViewType type) => Badge().Hidden().With(mark => TabButton(type).Carrying(mark));

    [Inject]
    private void InjectShared(
        GameResourcesModule wallet,
        EquipmentModule equipment,
        UiWindowsManager ui,
        MetaCore metaCore,
        AnalyticsUIExtensions analytics,
        AudioPlayer audio,
        Broker<GameResourceCountChanged> countChanged
    )
    {
        (Wallet, Equipment, Ui, _metaCore, Analytics, Audio) = (wallet, equipment, ui, metaCore, analytics, audio);
        countChanged.Subscribe(Handle).DisposeWith(this);
    }
}
