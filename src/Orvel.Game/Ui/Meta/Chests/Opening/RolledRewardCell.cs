/*
 * Shows a won reward on a single ItemTile that UpdateContent refills, so a cell can be reused for
 * another reward, and Arrive plays its entrance.
 */
namespace Orvel.Game.Ui;

/// <summary>One won reward: an item on its grade's background, or a resource with its count.</summary>
public sealed class RolledRewardCell : Widget, ITooltipDataHolder
{
    private ItemTile _tile = null!;
    private GlobalGradeSettings _gradeSettings = null!;

    public IRewardCellData? Data { get; private set; }
    /// <summary>
    /// Null until UpdateContent has run.
    /// </summary>
    public ITooltipData? TooltipData => Data?.TooltipData;
    public UiWindowsManager? UiWindowsManager { get; private set; }

    [Inject]
    public void Inject(GlobalGradeSettings gradeSettings, UiWindowsManager ui) =>
        (_gradeSettings, UiWindowsManager) = (gradeSettings, ui);

    public void UpdateContent(IRewardCellData data)
    {
        Data = data;
        // An unstackable item gets its grade's background and no count; anything else gets its
        // text and no background, and its grade is not read.
        if (data.IsUnstackable)
            _tile.ShowOn(_gradeSettings.GetSettingsForGrade(data.Grade).bgIcon, data.Icon);
        else
            _tile.ShowOn(null, data.Icon, data.Text);
    }

    public void Arrive()
    {
        RewardEntrance.Prepare(_tile.Rect);
        RewardEntrance.Play(_tile.Rect).OwnedBy(this);
    }

    protected override Component BuildLayout() => _tile = Create<ItemTile>().WithTooltip();
}
