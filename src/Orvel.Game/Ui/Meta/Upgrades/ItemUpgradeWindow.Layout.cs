/*
 * Builds the dialog that the gadget and weapon windows share. A derived window calls ItemDialog
 * from its BuildLayout, with rows of its own or none, and the call also assigns the fields that
 * Setup and ShowPrice later write to. Presses go to Upgrade, Equip and Recycle in the other half
 * of the class.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public abstract partial class ItemUpgradeWindow
{
    private ItemPortrait _portrait = null!;
    /// <summary>
    /// The dialog frame's own title, picked up once the frame is built. The dialog is therefore
    /// created with an empty title, and Setup puts the item's name there.
    /// </summary>
    private Label _nameText = null!;
    private Label _titleText = null!;
    private Label _descText = null!;
    /// <summary>
    /// Lies on the same plate as the price row, and is active only at the level limit.
    /// </summary>
    private Label _maxLevelText = null!;
    /// <summary>
    /// ShowPrice destroys all the children of this row before it adds the new price lines, so
    /// nothing lasting may be placed in it.
    /// </summary>
    private UiRect _priceParent = null!;
    /// <summary>
    /// Can be pressed only when the caller passed an equip callback.
    /// </summary>
    private Button _equipBtn = null!;

    public Button UpgradeBtn { get; private set; } = null!;
    public Button DeconstructBtn { get; private set; } = null!;
    public Button CrossBtn { get; private set; } = null!;

    /// <summary>The dialog, with the kind's own details between the texts and the price.</summary>
    protected DialogFrame ItemDialog(params Component[] details) =>
        Dialog(
                "",
                Close,
                [
                    Row(
                            _portrait = Create<ItemPortrait>(),
                            Column(
                                    _titleText = Label(Theme.Strong).Tinted(Theme.GoodText).AlignedLeft().Wrapped(),
                                    _descText = Label(Theme.Body).AlignedLeft()
                                )
                                .Justified(0.5f)
                                .Flexible()
                        )
                        .Gap(Theme.Margin),
                    .. details,
                    Image("Rounded", Theme.Ink)
                        .High(104)
                        .Holding(
                            _priceParent = Row().Gap(44),
                            _maxLevelText = Label("MAX LEVEL", Theme.Caption).Tinted(Theme.GoldText)
                        ),
                    Row(
                            DeconstructBtn = IconButton("Recycle", Theme.Danger, Theme.ButtonHeight).OnClick(Recycle),
                            _equipBtn = Button("EQUIP", Theme.Title).Flexible(4).OnClick(Equip),
                            UpgradeBtn = Button("UPGRADE", Theme.Go).Flexible(5).OnClick(Upgrade)
                        )
                        .Gap(14),
                ]
            )
            // INFO beside a slot or under the lowest row lies on the shade: a double tap on it keeps the item up.
            .ClosedByShade(UnlessJustShown(Close))
            .With(frame => (_nameText, CrossBtn) = (frame.Title, frame.CloseButton));
}
