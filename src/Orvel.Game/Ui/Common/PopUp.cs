namespace Orvel.Game.Ui;

/// <summary>A window whose panel slides in along a curve, in real time, while the screen behind it darkens.</summary>
public abstract class PopUp : Window
{
    private const float EstimatedTime = 0.2f;
    private const float Dimness = 0.75f;

    private Vector2[] _points = [];
    private Vector2[] _reversePoints = [];
    private float _time = float.MaxValue;
    private PopUpState _state = PopUpState.Hide;

    public enum PopUpState
    {
        Show,
        Hide,
    }

    /// <summary>Filled in by the layout.</summary>
    protected PoUpSettings Settings { get; } = new();

    /// <summary>The point of the curve from the first point to the last, after some seconds of the movement.</summary>
    public static Vector2 GetPoint(ReadOnlySpan<Vector2> points, float time)
    {
        var t = Scalar.Clamp01(time / EstimatedTime);
        return points.Length == 1
            ? points[0]
            : Vector2.Lerp(GetPoint(points[..^1], time), GetPoint(points[1..], time), t);
    }

    public void ShowWindow()
    {
        if (_state == PopUpState.Show)
            return;
        Node.Active = true;
        (_time, _state) = (0, PopUpState.Show);
    }

    /// <summary>The window stays active until its panel has slid out.</summary>
    public void DisableWindow()
    {
        if (_state != PopUpState.Hide)
            (_time, _state) = (0, PopUpState.Hide);
    }

    public void DontDestroyOrDisable() => (Settings.DestroyAtEnd, Settings.DisableAtEnd) = (false, false);

    protected override void OnStart()
    {
        if (Settings.PanelToMove is not { } panel)
        {
            Log.Error($"Panel To PopUp menu name {Name} do not set");
            return;
        }

        _points = [Settings.HidePos, Settings.BetweenPos, Settings.ShowPos];
        _reversePoints = [Settings.ShowPos, Settings.BetweenPos, Settings.HidePos];
        panel.AnchoredPosition = Settings.HidePos;
    }

    protected override void OnUpdate()
    {
        if (Settings.PanelToMove is not { } panel || _time > EstimatedTime)
            return;
        _time += Time.UnscaledDelta;
        var (isShowing, progress) = (_state == PopUpState.Show, Scalar.Clamp01(_time / EstimatedTime));
        panel.AnchoredPosition = GetPoint(isShowing ? _points : _reversePoints, _time);
        Settings.BackgroundImage?.Color = Color.Black.WithAlpha(Dimness * (isShowing ? progress : 1 - progress));
        if (isShowing || progress < 1)
            return;
        Node.Active = !Settings.DisableAtEnd;
        if (Settings.DestroyAtEnd)
            Node.Destroy();
    }

    /// <summary>What slides, where to, and what becomes of the window afterwards.</summary>
    public sealed class PoUpSettings
    {
        public UiRect? PanelToMove { get; set; }
        public Graphic? BackgroundImage { get; set; }
        public bool DestroyAtEnd { get; set; }
        public bool DisableAtEnd { get; set; } = true;
        public Vector2 ShowPos { get; set; }
        public Vector2 HidePos { get; set; } = new(0, -1900);

        /// <summary>The point that the curve is pulled toward.</summary>
        public Vector2 BetweenPos { get; set; } = new(0, 200);
    }
}
