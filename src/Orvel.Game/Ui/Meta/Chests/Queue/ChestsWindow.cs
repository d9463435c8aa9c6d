namespace Orvel.Game.Ui;

/// <summary>The queue of chests: those that are ready, then those counting down, then those waiting.</summary>
public sealed partial class ChestsWindow : Window, IUiWindow<ChestsWindow>
{
    private ChestSystemModule _chestSystem = null!;
    private AnalyticsUIExtensions _analyticsUI = null!;

    [Inject]
    public void Inject(ChestSystemModule chestSystem, IObjectResolver objectResolver, AnalyticsUIExtensions analyticsUI)
    {
        (_chestSystem, _analyticsUI) = (chestSystem, analyticsUI);
        objectResolver.Inject(_grid.Context);
    }

    public override void OnShow()
    {
        StartShowClock();
        _analyticsUI.TrackWindowOpened(nameof(ChestsWindow));
        UpdateContents(jumpToTop: true);
    }

    public void UpdateContents(bool jumpToTop)
    {
        var chests = _chestSystem.GetAllChests();
        _noChestsText.Node.Active = chests.Count == 0;
        _grid.UpdateContents(chests);
        if (!jumpToTop)
            return;
        // Few rows of cells are ever made, so this index lies in the first row.
        var rows = (_grid.Cells.Count + _grid.Columns - 1) / _grid.Columns;
        _grid.JumpTo(rows - _grid.Columns);
    }

    public void Close()
    {
        _analyticsUI.TrackWindowClosed(nameof(ChestsWindow));
        Hide();
    }

    /// <summary>The services that the cells share.</summary>
    public sealed class ChestWindowContext
    {
        public ChestSystemModule ChestsModule { get; private set; } = null!;
        public UiWindowsManager UIManager { get; private set; } = null!;
        public GlobalGradeSettings GradeSettings { get; private set; } = null!;

        [Inject]
        public void Inject(ChestSystemModule chests, UiWindowsManager ui, GlobalGradeSettings grades) =>
            (ChestsModule, UIManager, GradeSettings) = (chests, ui, grades);
    }
}
