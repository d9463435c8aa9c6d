/*
 * Builds a page as a backdrop under a column of header, title, body and footer. Kit.Page fills the
 * title, body and back handler; WithHeader and WithActions add to the other two rows.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The parts of a <see cref="Kit.Page"/>.</summary>
public sealed class PageFrame : Widget
{
    private UiRect _header = null!;
    private UiRect _footer = null!;

    public Label Title { get; private set; } = null!;
    public UiRect Body { get; private set; } = null!;
    public Button BackButton { get; private set; } = null!;

    /// <summary>Puts a row, usually of counters, above the title.</summary>
    public PageFrame WithHeader(params Component[] pieces) =>
        this.With(_ => _header.Holding(pieces).Node.Active = true);

    /// <summary>Puts buttons at the bottom right.</summary>
    public PageFrame WithActions(params Component[] pieces) => this.With(_ => _footer.Holding(pieces));

    /// <summary>
    /// The header row stays inactive until WithHeader fills it. The body is flexible and takes
    /// spare height, and the footer's spacer stands between the back button and later actions.
    /// </summary>
    protected override Component BuildLayout() =>
        Stack(
            Backdrop(),
            Column(
                    _header = Row().Hidden(),
                    Title = Label(Theme.Display with { Size = 68 }).Named("Title"),
                    Body = Column().Named("Body").Flexible(),
                    _footer = Row(BackButton = Kit.BackButton(), Spacer())
                )
                .Padded(Theme.Margin)
        );
}
