/*
 * Each update measures the hero's distance from this node and, once it crosses the threshold, runs
 * a chain of tweens on a second node. _currentState holds the side last chosen and _animRun blocks
 * a new choice until the chain has ended, so a hero who turns back midway is answered only
 * afterwards.
 */
namespace Orvel.Game.Levels;

/// <summary>Pops an object up while the hero is near and shrinks it away when he leaves.</summary>
public sealed class ShowWhenPlayerNear : Component
{
    public enum State
    {
        Disabled = 0,
        Showed = 1,
    }

    /// <summary>The sizes and timings of the pop.</summary>
    public sealed class ShowSettings
    {
        public Vector3 fromScale = new(0.3f);
        public Vector3 toScale = Vector3.One;
        public Ease scaleEase;
        public Ease punchEase;
        public Vector3 punch = new(0.1f);

        [Within(0, 5)]
        public float scaleTime = 0.4f;

        [Within(0, 2)]
        public float punchTime = 0.1f;
    }

    [Within(0, 100)]
    [Authored]
    private float distance;

    [Authored]
    private Node transformToShow = null!;

    [Authored]
    private ShowSettings showSettings = new();

    private Node? _player;
    private State _currentState;
    private bool _animRun;

    public void Show()
    {
        _currentState = State.Showed;
        transformToShow.Active = true;
        _animRun = true;
        // Grows first, then punches; only the end of the punch lets OnUpdate choose again.
        Scale(showSettings.toScale).OnComplete(() => Punch().OnComplete(() => _animRun = false));
    }

    public void Hide()
    {
        _currentState = State.Disabled;
        _animRun = true;
        // The reverse order of Show: the punch comes first, and the node goes inactive only once
        // it has shrunk. The one assignment clears both flags.
        Punch()
            .OnComplete(() =>
                Scale(showSettings.fromScale).OnComplete(() => _animRun = transformToShow.Active = false)
            );
    }

    protected override void OnCreate()
    {
        // Starts small and inactive to agree with _currentState, whose default is Disabled.
        transformToShow.LocalScale = showSettings.fromScale;
        transformToShow.Active = false;
    }

    protected override void OnUpdate()
    {
        _player ??= World.Find<Player>()?.Node;
        if (_player == null || _animRun)
            return;
        var toHero = Vector3.Distance(_player.Position, Node.Position);
        // At exactly the distance neither branch runs, so the state stays as it was.
        if (toHero > distance && _currentState == State.Showed)
            Hide();
        else if (toHero < distance && _currentState == State.Disabled)
            Show();
    }

    private Tween Scale(Vector3 scale) =>
        transformToShow.TweenScale(scale, showSettings.scaleTime).WithEase(showSettings.scaleEase);

    private Tween Punch() =>
        transformToShow.PunchScale(showSettings.punch, showSettings.punchTime).WithEase(showSettings.punchEase);
}
