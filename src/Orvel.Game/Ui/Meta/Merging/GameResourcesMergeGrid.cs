/*
 * Ties the cells to the merge window through one shared context: the window puts itself and its
 * click handler there, injection adds the grade settings, and the cells read them when they are
 * drawn or tapped.
 */
namespace Orvel.Game.Ui;

/// <summary>The merge window's grid.</summary>
public sealed class GameResourcesMergeGrid
    : GridView<
        GameResourcesModule.ResourceData,
        GameResourceMergeElement,
        GameResourcesMergeGrid.GameResourcesMergeGridContext
    >
{
    public Action<GameResourcesModule.ResourceData>? ItemClick
    {
        get => Context.itemClick;
        set => Context.itemClick = value;
    }

    [Inject]
    public void Inject(GlobalGradeSettings grades) => Context.globalGradeSettings = grades;

    /// <summary>
    /// Has to be called before cells are drawn, as they ask the window for its selection at each
    /// update.
    /// </summary>
    public void SetBaseWindow(MergeWindow window) => Context.mergeWindow = window;

    /// <summary>What the cells share.</summary>
    public sealed class GameResourcesMergeGridContext
    {
        public Action<GameResourcesModule.ResourceData>? itemClick;
        public MergeWindow mergeWindow = null!;
        public GlobalGradeSettings globalGradeSettings = null!;
    }
}
