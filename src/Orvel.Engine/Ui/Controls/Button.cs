namespace Orvel.Engine.Ui;

/// <summary>
/// Something to tap. Not interactable, it looks unavailable; with the component disabled it looks the same as ever.
/// Either way it ignores taps.
/// </summary>
public sealed class Button : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private const float PressedScale = 0.94f;
    private const float HoveredScale = 1.02f;
    private const float ScalePerSecond = 1.2f;

    private bool _isPressed;
    private bool _isHovered;

    /// <summary>Listeners are called in the order they were added.</summary>
    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face?.ColorOverride = value ? null : UnavailableColor;
        }
    } = true;

    /// <summary>The child that dips under a press, which leaves the button's own scale free for tweens.</summary>
    public Node? Body { get; init; }

    /// <summary>The image that turns <see cref="UnavailableColor"/>.</summary>
    public Image? Face { get; init; }
    public Color UnavailableColor { get; init; }

    /// <summary>The text on it, if it has one.</summary>
    public Label? Caption { get; set; }

    /// <summary>Makes no click, like the shade around a dialog.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Completes at the next click.</summary>
    public Task NextClick()
    {
        var click = new TaskCompletionSource();
        Clicked += Complete;
        return click.Task;

        void Complete()
        {
            Clicked -= Complete;
            click.SetResult();
        }
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (!Interactable || !Enabled || !Node.ActiveInHierarchy)
            return;
        World.Service<UiSystem>().ReportClick(this);
        Clicked?.Invoke();
    }

    void IPressHandler.OnPointerDown(PointerData pointer) => _isPressed = true;

    void IPressHandler.OnPointerUp(PointerData pointer) => _isPressed = false;

    void IHoverHandler.OnPointerEnter(PointerData pointer) => _isHovered = true;

    void IHoverHandler.OnPointerExit(PointerData pointer) => _isHovered = false;

    protected override void OnUpdate()
    {
        var target =
            !Interactable || !_isHovered ? 1
            : _isPressed ? PressedScale
            : HoveredScale;
        if (Body is not null && Body.LocalScale.X != target)
            Body.LocalScale = new Vector3(
                Scalar.MoveTowards(Body.LocalScale.X, target, ScalePerSecond * Time.UnscaledDelta)
            );
    }

    protected override void OnDisable()
    {
        (_isPressed, _isHovered) = (false, false);
        Body?.LocalScale = Vector3.One;
    }
}
