using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A place for an item that goes into a merge or comes out of it.</summary>
public sealed class MergeSlot : Widget
{
    private GlobalGradeSettings _gradeSettings = null!;
    private ItemTile _tile = null!;

    public event Action? OnClick;

    [Inject]
    public void Inject(GlobalGradeSettings gradeSettings) => _gradeSettings = gradeSettings;

    public void Setup(Sprite? sprite, Grade grade, int lvl)
    {
        _tile.Node.Active = true;
        _tile.Show(sprite, _gradeSettings.GetSettingsForGrade(grade), ItemPresentation.LevelText(lvl));
    }

    public void Clear() => _tile.Node.Active = false;

    protected override Component BuildLayout() =>
        Tappable(
                Image("PanelFace", Theme.Well),
                Label("?", Theme.Display).Tinted(Theme.Card),
                _tile = Create<ItemTile>().Also(new PopIn())
            )
            .OnClick(() => OnClick?.Invoke());
}
