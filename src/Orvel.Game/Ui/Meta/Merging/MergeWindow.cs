/*
 * Runs both ways of merging. By hand, taps on the grid go through SetForMerge, which gathers equal
 * items in _currSelected and previews the result until there are enough for Merge. MergeAll
 * instead hands the items of the active tab to BulkMerge and shows what came out. A completed
 * merge of either kind ends in SwitchTo, which reads the owned items afresh, sets the marks and
 * buttons and empties the selection through ClearMerge. A GameResourceCountChanged message does
 * the same, except while MergeAll is running.
 */
namespace Orvel.Game.Ui;

/// <summary>Merges three equal items into one of the next grade: three that the player picks, or all that can be.</summary>
public sealed partial class MergeWindow : ItemTabsWindow, IUiWindow<MergeWindow>
{
    private const string DefaultText = "Pick three equal items\nto make one of the next grade.";

    /// <summary>
    /// Picks in the order of tapping, at most MergeSize. The first one fixes the kind and grade of
    /// the rest, lends its level to the preview and is the first argument to TryMerge.
    /// </summary>
    private readonly List<GameResourcesModule.ResourceData> _currSelected = [];
    private GlobalGradeSettings _grades = null!;
    private IDefinitionsProvider _definitions = null!;
    /// <summary>
    /// Rows of the active tab as SwitchTo last read them; picking and clearing redraw the grid from
    /// here without listing the owned items again.
    /// </summary>
    private List<GameResourcesModule.ResourceData> _currContent = [];
    /// <summary>
    /// True while MergeAll runs, so that count messages from its many merges don't refresh the
    /// whole window each time.
    /// </summary>
    private bool _inMerge;

    public IReadOnlyList<GameResourcesModule.ResourceData> Selected => _currSelected;

    public MergeSystemModule MergeSystem { get; set; } = null!;

    [Inject]
    public void Inject(MergeSystemModule mergeSystem, GlobalGradeSettings grades, IDefinitionsProvider definitions) =>
        (MergeSystem, _grades, _definitions) = (mergeSystem, grades, definitions);

    /// <summary>Whether merging everything on a tab would touch the item. The precious grades are merged by hand only.</summary>
    public static bool IsForMergeAll(UnStackableGameResourceItem item, ViewType type) =>
        IsListed(item, type) && item.ItemData.Grade < Grade.Epic;

    /// <summary>Whether the row's item has a grade above its own.</summary>
    public static bool CanGoUp(GameResourcesModule.ResourceData row) =>
        row.inventoryData?.ItemData is { } data
        && !data.Grade.IsMaxGrade()
        && row.resource is IMergeItem kind
        && kind.CanMergeTo(data.Grade + 1);

    /// <summary>Whether the item is of another kind or grade than those picked so far.</summary>
    public bool IsBlocked(IInventoryData data) =>
        _currSelected is [{ inventoryData.ItemData: var first }, ..]
        && (first.DefId != data.DefId || first.Grade != data.Grade);

    public override void OnShow()
    {
        StartShowClock();
        base.OnShow();
    }

    public override void SwitchTo(ViewType type)
    {
        base.SwitchTo(type);
        _gadgetsPoi.Node.Active = WaitsOnOtherTab(ViewType.Gadgets);
        _weaponsPoi.Node.Active = WaitsOnOtherTab(ViewType.Weapons);
        // The button leaves out Epic and above, while the marks on the tabs count all listed
        // grades. Three equal Epic items can therefore light a mark and still leave this button
        // off.
        MergeAllBtn.Interactable = MergeSystem.HasAnyToMerge(item => IsForMergeAll(item, type));
        // Must be set before ClearMerge, which draws the grid from it.
        _currContent = RowsOfTab(OwnedRows());
        ClearMerge();
    }

    public void ClearMerge()
    {
        _currSelected.Clear();
        foreach (var slot in _inputSlots.Append(_resultSlot))
            slot.Clear();
        _mergeBtn.Interactable = false;
        _infoText.Text = DefaultText;
        // The cells take their overlays from the selection, so they need a redraw even when the
        // rows are the same.
        _grid.UpdateContents(_currContent);
    }

    public void SetForMerge(GameResourcesModule.ResourceData row)
    {
        // Past this guard the item has a grade above its own and its resource is an IMergeItem,
        // which grade + 1 and the cast below depend on.
        if (row.inventoryData?.ItemData is not { } data || IsBlocked(data) || !CanGoUp(row))
            return;

        // The preview takes the level of the first pick: after a level 12 item, adding a level 5
        // one still shows level 12. With nothing picked yet, FirstOrDefault falls back to the
        // tapped row.
        var (grade, level) = (data.Grade, _currSelected.FirstOrDefault(row).inventoryData!.ItemData.Lvl);
        if (_currSelected.Count < MergeSystemModule.MergeSize)
        {
            // Count doesn't include this pick yet, so the first item goes to slot 0. Adding the
            // row beforehand would shift them all and run past the array on the third.
            _inputSlots[_currSelected.Count].Setup(row.resource.Icon, grade, data.Lvl);
            _currSelected.Add(row);
            _resultSlot.Setup(row.resource.Icon, grade + 1, level);
            _mergeBtn.Interactable = _currSelected.Count == MergeSystemModule.MergeSize;
            _grid.UpdateContents(_currContent);
        }

        // With three picked, a further tap only gets this far, and the text comes out the same
        // because kind, grade and first level haven't changed.
        var (maxLvl, nextMaxLvl) = (
            _grades.GetSettingsForGrade(grade).maxLvl,
            _grades.GetSettingsForGrade(grade + 1).maxLvl
        );
        _infoText.Text =
            $"MAX LVL {maxLvl} ➨<color=#5BD252FF>{nextMaxLvl}</color>\n"
            + ((IMergeItem)row.resource).GetGradeInfoString(grade + 1, level);
    }

    public void MergeAll()
    {
        // The button that opens this window lies over merge-all, which must not merge everything unseen.
        if (IsJustShown)
            return;
        var merge = new BulkMerge(MergeSystem, Equipment, item => IsForMergeAll(item, TabActive));
        _inMerge = true;
        merge.Run();

        // Survivors leaves out items that rose and were then used up themselves, so nine equal
        // items merged down to one give a single reward with its final grade.
        ShowRewards([
            .. merge.Survivors.Values.Select(item => Reward(item.ItemData.DefId, 1, item.ItemData.Grade)),
            .. AsRewards(merge.Refunds),
        ]);
        if (merge.Survivors.Count > 0)
            Audio.Play("Merge");
        _inMerge = false;
        SwitchTo(TabActive);
    }

    protected override void Handle(GameResourceCountChanged message)
    {
        if (!_inMerge)
            SwitchTo(TabActive);
    }

    /// <summary>
    /// Relies on three picks being there: ClearMerge turns the button off and SetForMerge turns it
    /// on only at MergeSize.
    /// </summary>
    private void Merge()
    {
        // The merge changes counts, which empties the selection.
        var items = _currSelected.ConvertAll(row => row.inventoryData!);
        // Read before TryMerge, because the refresh that the merge sets off also puts the default
        // text back.
        var (kind, data, info) = (_currSelected[0].resource, items[0].ItemData, _infoText.Text);
        var (done, refunds) = MergeSystem.TryMerge(items[0].Guid, items[1].Guid, items[2].Guid);
        if (!done)
            return;

        // The grade is read only now, after the merge: ShowData wants the new one, so data has to
        // be the same object that the merge raises.
        Analytics.TrackEvent(
            kind is WeaponDataConfig ? "weaponMerged" : "gadgetMerged",
            new()
            {
                ["ID"] = kind.Id,
                ["rarity"] = data.Grade.ToString(),
                ["upgradeLevel"] = data.Lvl,
            }
        );
        Audio.Play("Merge");
        Ui.Show(new SuccessMergeWindow.ShowData(kind.resourceName, data.Grade, data.Lvl, kind.Icon, info));
        ShowRewards([.. AsRewards(refunds!)]);
        SwitchTo(TabActive);
    }

    /// <summary>
    /// Equipped items are added to the wallet's rows so that they can be picked too.
    /// </summary>
    private IEnumerable<GameResourcesModule.ResourceData> OwnedRows() =>
        Wallet.GetAllResources().Concat(Equipment.GetEquippedGadgets()).Concat(Equipment.GetEquippedWeapons());

    private bool WaitsOnOtherTab(ViewType type) =>
        type != TabActive && MergeSystem.HasAnyToMerge(item => IsListed(item, type));

    /// <summary>
    /// A refund is just an id and a count, so it is shown with the Common grade.
    /// </summary>
    private IEnumerable<ResourceRewardData> AsRewards(OrderedDictionary<string, int> refunds) =>
        refunds.Select(refund => Reward(refund.Key, refund.Value, Grade.Common));

    private ResourceRewardData Reward(string id, int count, Grade grade) =>
        new(_definitions.Get<GameResourceBase>(id), count, grade);

    /// <summary>
    /// An empty list opens no window, as when a merge refunds nothing.
    /// </summary>
    private void ShowRewards(List<ResourceRewardData> rewards)
    {
        if (rewards.Count > 0)
            Ui.Show(new RewardsWindow.RewardsWindowParameters(rewards), rewriteIfAlreadyShown: true);
    }
}
