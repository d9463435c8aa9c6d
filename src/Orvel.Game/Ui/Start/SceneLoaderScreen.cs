using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>What is on screen between two scenes.</summary>
public sealed class SceneLoaderScreen : Widget
{
    private Image _progressImage = null!;

    public void SetProgress(float progress) => _progressImage.FillAmount = progress;

    protected override Component BuildLayout()
    {
        Node.Add<Canvas>();
        var bar = Bar(Theme.Title).Wide(560).With(piece => piece.Track.Color = Theme.Panel);
        _progressImage = bar.Fill;
        SetProgress(0);
        // Dark and calm, since it is often on screen for only a moment.
        return Stack(
            Fill(Theme.Ink).FullScreen(),
            Column(Image("Logo").Sized(620, 240), bar, Label("Loading...", Theme.Body)).Gap(Theme.Margin)
        );
    }
}
