namespace Orvel.Game.Ui;

public static partial class Kit
{
    /// <summary>A panel in the middle of a darkened screen, as high as its column. Without a handler it has no close button.</summary>
    public static DialogFrame Dialog(string title, Action? onClose, params Component[] content) =>
        Widget
            .Create<DialogFrame>()
            .With(frame =>
            {
                frame.Title.Text = title;
                frame.CloseButton.OnClick(onClose).Node.Active = onClose is not null;
                frame.Panel.Holding(content);
            });

    /// <summary>A whole screen: a title, a column, and the back button at the bottom left.</summary>
    public static PageFrame Page(string title, Action? onBack, params Component[] content) =>
        Widget
            .Create<PageFrame>()
            .With(frame =>
            {
                frame.Title.Text = title;
                frame.Title.Node.Active = title != "";
                frame.BackButton.OnClick(onBack);
                frame.Body.Holding(content);
            });

    /// <summary>A column straight on a darkened screen, for moments such as a level-up or a win.</summary>
    public static UiRect Overlay(params Component[] content) =>
        Stack(Shade(), Column(content).Padded(Theme.Margin).Gap(Theme.Margin));

    /// <summary>The opaque background of a page. The world is not drawn behind it.</summary>
    public static ColorFill Backdrop() =>
        Fill(Theme.PageTop).With(fill => fill.BottomColor = Theme.PageBottom).Named("Backdrop").FullScreen().Blocking();
}
