/*
 * Builds one tappable difficulty card and lets its owner change it in three steps.
 * SelectDifficultyWindow calls Configure while building its own layout, Show when the lock state
 * is known, and Highlight whenever the choice moves. All three write to widgets that BuildLayout
 * assigns, so the layout has to exist first.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One difficulty to choose. While it is locked it ignores taps.</summary>
public sealed class DifficultyTier : Widget
{
    private Button _button = null!;
    private Image _card = null!;
    private Image _frame = null!;
    private StarRow _stars = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Image _lock = null!;
    private Image _veil = null!;

    public void Configure(string title, int stars, Action select)
    {
        (_title.Text, _stars.Lit) = (title, stars);
        _button.OnClick(select);
    }

    public void Show(string description, bool isOpen)
    {
        (_description.Text, _button.Enabled) = (description, isOpen);
        // Both overlays take the opposite of the button's state, so a card that ignores taps is
        // also the one that looks locked.
        _lock.Node.Active = _veil.Node.Active = !isOpen;
    }

    /// <summary>
    /// Touches only the card colour and the frame, so the choice can move without disturbing the
    /// lock state set by Show.
    /// </summary>
    public void Highlight(bool isSelected) =>
        (_card.Color, _frame.Node.Active) = (isSelected ? Theme.Neutral : Theme.Card, isSelected);

    protected override Component BuildLayout() =>
        _button = Tappable(
            _card = Card(
                    Row(
                        _stars = Stars(3, 68),
                        Column(
                                _title = Label(Theme.Caption).AlignedLeft(),
                                _description = Label(Theme.Note).AlignedLeft()
                            )
                            .Gap(0)
                            .Flexible(),
                        _lock = Icon("Lock", 84)
                    )
                )
                .High(190),
            _frame = Image("Highlight", Theme.Progress).Floating(),
            _veil = Image("Rounded", Theme.Ink.WithAlpha(0.45f)).Floating()
        );
}
