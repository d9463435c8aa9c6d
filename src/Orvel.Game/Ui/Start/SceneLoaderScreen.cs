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
        var bar = Bar(Theme.Title, 56).Wide(760);
        _progressImage = bar.Fill;
        SetProgress(0);
        return Stack(Create<TitleScenery>(), Column(Label("Loading...", Theme.Caption), bar).At(Anchor.Bottom, 0, 180));
    }
}
