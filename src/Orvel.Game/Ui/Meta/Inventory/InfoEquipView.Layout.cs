using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class InfoEquipView
{
    private const float ButtonWidth = 236;

    private EquipModalBlockerTouchHandler _modalTouchHandler = null!;
    private UiRect _buttons = null!;

    public Button EquipButton { get; private set; } = null!;

    public Button InfoButton { get; private set; } = null!;

    protected override Component BuildLayout() =>
        Stack(
            _modalTouchHandler = New<EquipModalBlockerTouchHandler>("Blocker")
                .FullScreen()
                .With(blocker => blocker.OnClick += ProcessClick),
            _buttons = Column(
                    EquipButton = SmallButton("EQUIP", Theme.Go)
                        .Named("Action")
                        .Wide(ButtonWidth)
                        .OnClick(() => Choose(_showData.equipClick)),
                    Image("Highlight").Sized(204),
                    InfoButton = SmallButton("INFO", Theme.Title)
                        .Wide(ButtonWidth)
                        .OnClick(() => Choose(_showData.infoClick))
                )
                .Gap(0)
                .At(Anchor.Centre)
                .Also(new PopIn())
        );
}
