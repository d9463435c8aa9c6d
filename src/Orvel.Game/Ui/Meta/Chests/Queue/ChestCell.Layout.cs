/*
 * Builds the card of a queued chest: its name, its icon over rays, a status line, two buttons and
 * a badge. The ready text and the timer row share one slot 44 high, and UpdateContent switches on
 * one of them by the chest's status. The buttons call Open and SpeedUpUnlock, while a tap on the
 * card goes to OpenOrUnlock, which picks between the two.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ChestCell
{
    private Label _nameText = null!;
    private Image _rays = null!;
    private Image _chestIcon = null!;
    private Banner _openNotificationIcon = null!;
    private Label _readyText = null!;
    /// <summary>
    /// Holds the clock, the lock and the countdown, so that switching this row off hides all three
    /// for a ready chest.
    /// </summary>
    private UiRect _timer = null!;
    private Image _clock = null!;
    /// <summary>
    /// Takes turns with the clock: the clock shows while the chest is opening, the lock while it
    /// still waits.
    /// </summary>
    private Image _lock = null!;
    private Countdown _timerText = null!;
    private Button _openButton = null!;
    private Button _unlockButton = null!;

    protected override Component BuildLayout() =>
        Tappable(
                Card(
                        _nameText = Label(Theme.Strong),
                        Stack(_rays = Rays(Theme.GoldText, 280), _chestIcon = Icon(size: 170)).Flexible(),
                        Stack(
                                _readyText = Label("Ready!", Theme.Small).Tinted(Theme.GoodText),
                                _timer = Row(
                                        _clock = Icon("Clock", 44),
                                        _lock = Icon("Lock", 44),
                                        _timerText = Timer(Theme.Small)
                                    )
                                    .Gap(Theme.SmallGap)
                            )
                            .High(44),
                        _openButton = SmallButton("OPEN", Theme.Go).FullWidth().OnClick(Open),
                        _unlockButton = SmallButton("UNLOCK", Theme.Title).FullWidth().OnClick(SpeedUpUnlock)
                    )
                    .Padded(18, 14, 18, 22)
                    .Gap(4),
                _openNotificationIcon = Badge()
            )
            .Named("ChestCard")
            .OnClick(OpenOrUnlock);
}
