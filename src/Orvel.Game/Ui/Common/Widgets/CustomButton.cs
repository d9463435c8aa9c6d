/*
 * Switches an image and a label between three looks as the pointer enters, leaves and clicks. A
 * click sets _isPressed, which makes hovering change nothing until the owner calls SetUnpressed.
 */
namespace Orvel.Game.Ui;

/// <summary>A button with three looks. Once clicked it stays down until its owner releases it.</summary>
public sealed class CustomButton : UiComponent, IClickHandler, IHoverHandler
{
    private bool _isPressed;

    public event Action? OnClick;

    public required Image Image { get; init; }
    public required Label Text { get; init; }
    public required Look Default { get; init; }
    public required Look MouseOver { get; init; }
    public required Look Pressed { get; init; }

    /// <summary>
    /// Changes the look alone: a pressed button stays deaf to hovering. Use SetUnpressed to release
    /// it.
    /// </summary>
    public void SetDefault() => Wear(Default);

    public void SetUnpressed()
    {
        _isPressed = false;
        SetDefault();
    }

    public void OnPointerClick(PointerData pointer)
    {
        // The state and look are set before the event is raised, so a handler that calls
        // SetUnpressed has the last word.
        _isPressed = true;
        Wear(Pressed);
        OnClick?.Invoke();
    }

    public void OnPointerEnter(PointerData pointer)
    {
        if (!_isPressed)
            Wear(MouseOver);
    }

    public void OnPointerExit(PointerData pointer)
    {
        if (!_isPressed)
            SetDefault();
    }

    protected override void OnCreate() => SetDefault();

    protected override void OnDestroy() => OnClick = null;

    /// <summary>
    /// Unpacks the record by position, so the order of Look's parameters must match the targets
    /// here.
    /// </summary>
    private void Wear(Look look) => (Image.Sprite, Text.Color, Text.Style) = look;

    /// <summary>The picture and the text's style in one state.</summary>
    public sealed record Look(Sprite? Sprite, Color TextColor, FontStyle TextStyle);
}
