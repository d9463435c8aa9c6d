namespace Orvel.Game.Ui;

/// <summary>One showing of the game's own advert. It covers everything, and the game stands still behind it.</summary>
public sealed partial class HouseAdvertView : Widget
{
    public const float Duration = 5;

    private const int OverAllWindows = 1000;
    private const float PopSeconds = 0.35f;
    private const float SwayDegrees = 6;

    // The slowest machine draws a frame in half a second. A longer one is the game having been stopped, as by a
    // debugger or the desktop, and nobody saw the advert meanwhile.
    private const float LongestFrame = 1;

    private AdvertSlide[] _slides = [];
    private Action<bool> _ended = null!;
    private float _gameSpeed;
    private float _elapsed;
    private int _shownSlide = -1;
    private int _shownSeconds;

    /// <param name="ended">Called once, with whether the advert was watched to its end.</param>
    public static void Play(World world, AdvertSlide[] slides, Action<bool> ended)
    {
        var view = Create<HouseAdvertView>();
        (view._slides, view._ended) = (slides, ended);
        var canvas = new Node("AdvertCanvas") { Persistent = true };
        canvas.Add(new Canvas { Order = OverAllWindows });
        canvas.AddChild(view.Node);
        world.Add(canvas);
    }

    protected override void OnCreate()
    {
        (_gameSpeed, Time.Scale) = (Time.Scale, 0);
        Refresh();
    }

    protected override void OnUpdate()
    {
        // Its seconds are the player's, even where the machine draws it slowly, but not those the game stood still.
        _elapsed += MathF.Min(Time.RealDelta, LongestFrame);
        if (_elapsed >= Duration)
            Close();
        else
            Refresh();
    }

    private void Refresh()
    {
        _timeBar.Value = _elapsed / Duration;
        _picture.Node.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(SwayDegrees * MathF.Sin(_elapsed * MathF.Tau))
        );

        var seconds = (int)MathF.Ceiling(Duration - _elapsed);
        if (seconds != _shownSeconds)
            _timeBar.Label.Text = $"Reward in {_shownSeconds = seconds}";

        var slide = (int)(_elapsed / Duration * _slides.Length);
        if (slide != _shownSlide)
            ShowSlide(_slides[_shownSlide = slide]);
    }

    private void ShowSlide(AdvertSlide slide)
    {
        _backdrop.Color = slide.Color;
        _headline.Label.Text = slide.Headline;
        _line.Text = slide.Line;
        _picture.SetSprite(slide.Picture);
        _confetti.Node.Active = slide == _slides[^1];
        foreach (var node in new[] { _headline.Node, _picture.Node })
        {
            node.LocalScale = new Vector3(0.3f);
            node.TweenScale(1, PopSeconds).WithEase(Ease.OutBack).Unscaled().OwnedBy(this);
        }
    }

    private void Close()
    {
        var canvas = Node.Parent!;
        canvas.Active = false;
        canvas.Destroy();
        // Whoever set the game going again in the meantime has the last word.
        if (Time.Scale == 0)
            Time.Scale = _gameSpeed;
        _ended(_elapsed >= Duration);
    }
}
