/*
 * Polls two getters each frame for the ring and the seconds, and removes itself when time runs
 * out. Setup starts a use; Remove ends it, hides the element and pushes it onto the pool it was
 * given, from which BuffsUiContainer takes it again.
 */
namespace Orvel.Game.Ui;

/// <summary>One effect's icon, with a ring that drains and the seconds that are left.</summary>
public sealed partial class BuffUiElement : Widget
{
    private const int NoLimit = -1;

    private Image progressImg = null!;
    private Image iconImg = null!;
    private Label text = null!;

    private Func<float>? _progressGetter;
    private Func<int>? _remainTimeGetter;
    private Stack<BuffUiElement>? _pool;

    public void Setup(Func<float> progressGetter, Func<int> remainTimeGetter, Sprite? icon, Stack<BuffUiElement>? pool)
    {
        (_progressGetter, _remainTimeGetter, _pool) = (progressGetter, remainTimeGetter, pool);
        iconImg.Sprite = icon;
        text.Text = "";
    }

    /// <summary>
    /// Dropping the getters also lets go of the effect that they capture.
    /// </summary>
    public void Remove()
    {
        (_progressGetter, _remainTimeGetter) = (null, null);
        Node.Active = false;
        _pool?.Push(this);
    }

    protected override void OnUpdate()
    {
        if (_progressGetter is null || _remainTimeGetter is null)
            return;

        progressImg.FillAmount = _progressGetter();
        var left = _remainTimeGetter();
        text.Text = left == NoLimit ? "" : World.Service<IntToStringCache>().GetString(left);
        // At 3 the element stays, at 0 it goes, and at -1 it stays without a number.
        if (left is <= 0 and not NoLimit)
            Remove();
    }
}
