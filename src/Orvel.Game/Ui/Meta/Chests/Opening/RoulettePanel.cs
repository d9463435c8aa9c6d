/*
 * Builds a ring of cards, fills them from reward rows and returns the sequences that turn them up
 * and run a light round them. DefaultView lays the cards face down and forgets where the light
 * was, Setup fills them, and AnimateShow reveals them one after another. Each AnimateRollAsync
 * starts from the card where the last one stopped, which _currentCellIndex remembers.
 * _currentSequence lets a new roll or the closing fade complete the one before it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A square ring of cards with a light that runs round it. It only animates; the window says where it stops.</summary>
public sealed class RoulettePanel : Widget
{
    private const float CardSide = 188;
    private const float StartScaleMultiplier = 0.5f;
    private const float CellAppearingDuration = 0.2f;
    private const float DelayBetweenCellsAppearing = 0.05f;
    private const float GlowAnimDuration = 0.5f;
    private const float LastGlowDuration = 0.5f;
    private const float RollDelay = 0.1f;
    private const float SelectedCellScaleFactor = 1.2f;
    private const float CellSelectDuration = 0.2f;

    private static readonly (int X, int Y) RouletteSize = (5, 5);
    private static readonly Color CardGlowColor = Theme.GoldText;

    /// <summary>How often the light passes its target before it stops there; both ends are included.</summary>
    public (int From, int To) fromToAdditionalRollsToTarget = (1, 2);

    private readonly List<RouletteCell> _cells = [];
    private Sequence? _currentSequence;
    /// <summary>
    /// Null until the first roll after DefaultView; that roll starts from its own target.
    /// </summary>
    private int? _currentCellIndex;
    private Sprite _defaultCardBack = null!;
    private GlobalGradeSettings _gradeSettings = null!;

    public int ElementsCount => _cells.Count;

    /// <summary>Clockwise from the top left corner.</summary>
    public IReadOnlyList<RouletteCell> Cells => _cells;

    [Inject]
    public void Inject(GlobalGradeSettings gradeSettings) => _gradeSettings = gradeSettings;

    public void DefaultView()
    {
        _currentCellIndex = null;
        foreach (var cell in _cells)
            cell.TurnOver(StartScaleMultiplier);
    }

    public void Setup(IReadOnlyList<ResourceRewardData> rows)
    {
        // Zip stops at the shorter side, so cards without a row keep what they showed before.
        foreach (var (cell, row) in _cells.Zip(rows))
        {
            var gradeSprite = _gradeSettings.GetSettingsForGrade(row.grade).bgIcon;
            cell.Init(row.resource, CardGlowColor, row.resCount, _defaultCardBack, gradeSprite);
        }
    }

    /// <summary>
    /// With 16 cards the last one starts at 0.75 s and is face up at 0.95 s.
    /// </summary>
    public Sequence AnimateShow(object? target = null)
    {
        Node.Active = true;
        var sequence = Tweens.Sequence().OwnedBy(target ?? this);
        for (var i = 0; i < _cells.Count; i++)
            sequence.Insert(i * DelayBetweenCellsAppearing, _cells[i].AnimateAppear(CellAppearingDuration));
        return sequence;
    }

    /// <summary>Runs the light round the cards that are not won yet, and stops it on one.</summary>
    public Sequence AnimateRollAsync(int index, IReadOnlySet<int> ignoreIndices, object? target = null)
    {
        _currentSequence?.Complete();
        var sequence = Tweens.Sequence().OwnedBy(target ?? this);
        var (position, steps) = (_currentCellIndex ?? index, 0);
        var passes = Random.Range(fromToAdditionalRollsToTarget.From, fromToAdditionalRollsToTarget.To + 1);
        // The light has to reach the target once more than it passes it. Going from card 2 to card
        // 5 of 16 with one pass and nothing skipped takes 3 + 16 = 19 steps, so the pulse begins
        // at 1.9 s.
        for (var arrivals = 0; arrivals <= passes; )
        {
            // The starting card is lit even when it is in ignoreIndices, and the fade that follows
            // puts out the glow its win left on.
            sequence.Insert(
                steps++ * RollDelay,
                _cells[position % _cells.Count].AnimateGlow(GlowAnimDuration, target, false)
            );
            position = (position + 1) % _cells.Count;
            // A target that is skipped or past the last card would never be reached, and the loop
            // would not end.
            if (!CanStopOn(index, ignoreIndices))
                break;
            while (ignoreIndices.Contains(position))
                position = (position + 1) % _cells.Count;
            if (position == index)
                arrivals++;
        }

        _currentCellIndex = position;
        var pulse = _cells[position].AnimateSelected(SelectedCellScaleFactor, CellSelectDuration);
        return _currentSequence = sequence.Insert(steps * RollDelay, pulse);
    }

    public Sequence FadeGlowOfLastCell()
    {
        _currentSequence?.Complete();
        _currentSequence = Tweens.Sequence();
        // Before any roll the sequence stays empty, but the caller still gets one.
        if (_currentCellIndex is { } index)
            _currentSequence.Append(_cells[index].AnimateGlow(LastGlowDuration, null, onlyGlowOff: true));
        return _currentSequence;
    }

    protected override void OnCreate() => _defaultCardBack = World.Content.Load<Sprite>("ChestCardBack");

    protected override Component BuildLayout()
    {
        var (xSize, ySize) = (RouletteSize.X - 1, RouletteSize.Y - 1);
        AddEdge(Anchor.TopLeft, Anchor.TopRight, xSize);
        AddEdge(Anchor.TopRight, Anchor.BottomRight, ySize);
        AddEdge(Anchor.BottomRight, Anchor.BottomLeft, xSize);
        AddEdge(Anchor.BottomLeft, Anchor.TopLeft, ySize);
        return Stack([.. _cells]).Also(new PopIn());
    }

    /// <summary>
    /// Leaves out the corner it runs to, because the next edge starts there: four cards sit at 0,
    /// 0.25, 0.5 and 0.75 of the way, and four such edges make 16 cards.
    /// </summary>
    private void AddEdge(Vector2 from, Vector2 to, int cards)
    {
        for (var i = 0; i < cards; i++)
            _cells.Add(Create<RouletteCell>().Sized(CardSide).At(Vector2.Lerp(from, to, (float)i / cards)));
    }

    private bool CanStopOn(int index, IReadOnlySet<int> ignoreIndices)
    {
        if (index >= _cells.Count)
            Log.Error("index more than cells count");
        else if (ignoreIndices.Contains(index))
            Log.Error("ignored index contains target index");
        else
            return true;
        return false;
    }
}
