/*
 * Builds the chest window's screen and keeps the pieces that its steps switch on and off. Pieces
 * that belong to different steps share a slot, so DefaultView, RollView and ShowResult decide
 * which are seen. The buttons lead from StartOpening to StartRolling and then to TakeRewards or
 * BonusRoll.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ChestOpeningWindow
{
    /// <summary>
    /// The side of the square that the chest, roulette and result buttons share, and the width of
    /// the slot below it.
    /// </summary>
    private const float RingSide = 1000;

    private RolledRewardsGrid _rewardsGrid = null!;
    private ChestPopPanel _chestPanel = null!;
    private WeaponRewardPopup _weaponRewardPopup = null!;
    private RoulettePanel _roulette = null!;
    private UiRect _buttonsContainer = null!;
    private Button _openButton = null!;
    private Button _rollButton = null!;
    private Button _takeButton = null!;
    private Button _bonusButton = null!;
    /// <summary>
    /// Active while the chest opens and the roulette rolls, but Skip ignores a tap unless _canSkip
    /// is set and a sequence is current.
    /// </summary>
    private Button _skipButton = null!;

    protected override Component BuildLayout() =>
        Stack(
            Backdrop().With(fill => (fill.Color, fill.BottomColor) = (Theme.PageBottom, Theme.Ink)),
            Column(
                    Space(80),
                    Spacer(),
                    Stack(
                            _chestPanel = Create<ChestPopPanel>(),
                            _roulette = Create<RoulettePanel>(),
                            _buttonsContainer = Column(
                                    _bonusButton = AdButton("BONUS").Wide(460).OnClick(() => BonusRoll().Forget(Log)),
                                    _takeButton = Button("TAKE", Theme.Go).Wide(460).OnClick(TakeRewards)
                                )
                                .Gap(Theme.Margin)
                        )
                        .Sized(RingSide),
                    Stack(
                            _rewardsGrid = Create<RolledRewardsGrid>(),
                            _openButton = Inviting("OPEN", Theme.Go).OnClick(StartOpening),
                            _rollButton = Inviting("ROLL", Theme.Title).OnClick(StartRolling),
                            _skipButton = SmallButton("SKIP", Theme.Neutral).Wide(320).At(Anchor.Bottom).OnClick(Skip)
                        )
                        .Sized(RingSide, 620),
                    Spacer().Flexible(0.2f)
                )
                .Padded(Theme.Margin),
            Column(Wallet().Flexible(0)).Justified(0).Padded(Theme.Margin),
            _weaponRewardPopup = Create<WeaponRewardPopup>().Hidden()
        );

    /// <summary>
    /// Pulse sets the node's scale on every update, so another scale set here would not last; the
    /// width of 520 swings between about 499 and 541. The shift raises the button by 60 without
    /// moving its neighbours.
    /// </summary>
    private static Button Inviting(string caption, Color color) =>
        Button(caption, color).Sized(520, 160).Moved(0, 60).Also(new Pulse());
}
