/*
 * Switches between an item tile and a question mark: Setup fills the tile and brings it up, Clear
 * brings back the mark. Taps are passed on through OnClick, whichever of the two is showing.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A place for an item that goes into a merge or comes out of it.</summary>
public sealed class MergeSlot : Widget
{
    private GlobalGradeSettings _gradeSettings = null!;
    private ItemTile _tile = null!;
    private Label _empty = null!;

    public event Action? OnClick;

    [Inject]
    public void Inject(GlobalGradeSettings gradeSettings) => _gradeSettings = gradeSettings;

    public void Setup(Sprite? sprite, Grade grade, int lvl)
    {
        (_tile.Node.Active, _empty.Node.Active) = (true, false);
        _tile.Show(sprite, _gradeSettings.GetSettingsForGrade(grade), ItemPresentation.LevelText(lvl));
    }

    /// <summary>
    /// Only hides the tile; its old content stays until the next Setup writes over it.
    /// </summary>
    public void Clear() => (_tile.Node.Active, _empty.Node.Active) = (false, true);

    /// <summary>
    /// The lambda reads OnClick at the moment of the tap, so handlers added after the layout is
    /// built are called too.
    /// </summary>
    protected override Component BuildLayout() =>
        Tappable(
                Image("PanelFace", Theme.Well),
                _empty = Label("?", Theme.Display).Tinted(Theme.Card),
                _tile = Create<ItemTile>().Also(new PopIn())
            )
            .OnClick(() => OnClick?.Invoke());
}
