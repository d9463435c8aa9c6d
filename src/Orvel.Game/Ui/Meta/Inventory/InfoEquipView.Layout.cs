/*
 * Builds the popup: a tap catcher over the full screen, and above it a frame with two buttons. A
 * button runs its action from _showData through Choose, and a tap beside them goes to
 * ProcessClick. OnShow later sets the final widths and places.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class InfoEquipView
{
    private const float ButtonWidth = 236;
    /// <summary>
    /// Used beside a slot, where the button's centre lies 204 / 2 + 190 / 2 = 197 plus half a
    /// SmallGap from the item's centre.
    /// </summary>
    private const float SideButtonWidth = 190;
    private const float FrameSize = 204;

    private EquipModalBlockerTouchHandler _modalTouchHandler = null!;
    private UiRect _buttons = null!;
    private Covering _covering = null!;

    public Button EquipButton { get; private set; } = null!;

    public Button InfoButton { get; private set; } = null!;

    protected override Component BuildLayout() =>
        Stack(
            _modalTouchHandler = New<EquipModalBlockerTouchHandler>("Blocker")
                .FullScreen()
                .With(blocker => blocker.OnClick += ProcessClick),
            _buttons = Stack(
                    Image("Highlight").Sized(FrameSize),
                    EquipButton = SmallButton("EQUIP", Theme.Go)
                        .Named("Action")
                        .Wide(ButtonWidth)
                        .OnClick(() => Choose(_showData.equipClick)),
                    InfoButton = SmallButton("INFO", Theme.Title)
                        .Wide(ButtonWidth)
                        .OnClick(() => Choose(_showData.infoClick))
                )
                .Sized(FrameSize)
                .At(Anchor.Centre)
                .Also(_covering = new Covering())
                .Also(new PopIn())
        );
}
