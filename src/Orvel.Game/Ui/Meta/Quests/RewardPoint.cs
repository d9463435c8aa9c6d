/*
 * Places one milestone on the quests' bar and shows it as collectable, collected or neither. Setup
 * must run before CanClaim or a tap, since both use the module and the points that it stores. A
 * tap leads to Collect, which asks the module for the rewards and, once they are given, saves and
 * repeats Setup with the same values.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A reward on the quests' bar, at its share of the points.</summary>
public sealed class RewardPoint : Widget
{
    private const float Size = 100;

    private UiRect _canCollect = null!;
    private Image _collected = null!;
    private Image _notCollected = null!;
    private Label _pointsText = null!;
    private IDailyWeeklyQuestModule _module = null!;
    private int _points;
    private int _maxPoints;

    public bool CanClaim => _module.CanGetRewards(_points);

    public void Setup(int points, int maxPoints, IDailyWeeklyQuestModule module)
    {
        (_points, _maxPoints, _module) = (points, maxPoints, module);
        // A milestone at 40 of 100 points gets an x of 0.4. Without the cast, whole-number
        // division would put it at 0.
        Rect.AnchorMin = Rect.AnchorMax = new Vector2((float)points / maxPoints, 0.5f);
        Rect.SizeDelta = new Vector2(Size);
        _pointsText.Text = points.ToString();

        var canCollect = module.CanGetRewards(points);
        // Collectable wins over collected, so exactly one of the three pictures is active.
        var isCollected = !canCollect && module.IsCollected(points);
        _canCollect.Node.Active = canCollect;
        _collected.Node.Active = isCollected;
        _notCollected.Node.Active = !canCollect && !isCollected;
    }

    protected override Component BuildLayout() =>
        Tappable(
                _canCollect = Stack(Rays(Theme.GoldText, 2 * Size), Image("Gift").Also(new Pulse(0.1f))),
                _collected = Medallion(Icon("Check", 0.6f * Size)),
                _notCollected = Medallion(Icon("Gift", 0.6f * Size)),
                _pointsText = Label(Theme.Small).At(Anchor.Bottom, 0, -36).Floating()
            )
            .Named("Collect")
            .OnClick(Collect);

    private void Collect()
    {
        // The widget can be tapped in each of its states, so the module's answer decides; on false
        // nothing is saved or redrawn.
        if (!_module.GetRewards(_points))
            return;
        // Kept at once: a crash before the next save would take back the milestone's rewards, and draw them anew.
        _module.SaveSoon();
        Setup(_points, _maxPoints, _module);
    }
}
