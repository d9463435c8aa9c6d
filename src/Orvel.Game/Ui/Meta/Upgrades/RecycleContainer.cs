using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The row of what recycling gives back. Its cells are made on demand and reused.</summary>
public sealed class RecycleContainer : Widget
{
    private readonly List<RecycleResourceCell> _cells = [];
    private UiRect _container = null!;

    public void UpdateContents(IReadOnlyList<RecycleData> items)
    {
        while (_cells.Count < items.Count)
            _cells.Add(Create<RecycleResourceCell>().Sized(156).With(cell => _container.Holding(cell)));

        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Node.Active = i < items.Count;
            if (i < items.Count)
                _cells[i].UpdateContent(items[i]);
        }
    }

    protected override Component BuildLayout() => _container = Row().Gap(14);
}
