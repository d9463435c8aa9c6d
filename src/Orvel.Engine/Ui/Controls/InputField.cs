/*
 * Collects digits from the keyboard while it has focus, which a click gives and Enter, a press
 * outside or disabling takes away. OnUpdate edits Text, whose setter refreshes the label before
 * raising Changed.
 */
namespace Orvel.Engine.Ui;

/// <summary>A typed whole number. A press on it takes the keyboard; Enter or a press elsewhere gives it back.</summary>
public sealed class InputField : UiComponent, IClickHandler
{
    /// <summary>
    /// Limits typing only: nine digits reach 999999999, which fits an int, but text set from code
    /// is not cut.
    /// </summary>
    private const int MaxLength = 9;

    private bool _isFocused;

    public event Action<string>? Changed;

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            // Stops a listener that writes the same text back from raising Changed again.
            if (value == field)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void OnPointerClick(PointerData pointer) => Focus(true);

    protected override void OnDisable() => Focus(false);

    protected override void OnUpdate()
    {
        if (!_isFocused)
            return;
        var input = World.Input;
        for (var digit = 0; digit <= 9; digit++)
            if (input.WasPressed(Key.Digit0 + digit) && Text.Length < MaxLength)
                Text += (char)('0' + digit);
        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (input.WasPressed(Key.Enter) || input.PointerEvents.Any(IsPressElsewhere))
            Focus(false);
    }

    private bool IsPressElsewhere(PointerEvent raw) => raw.Action == PointerAction.Down && !Rect.Contains(raw.Position);

    private void Focus(bool isFocused)
    {
        _isFocused = isFocused;
        Show();
    }

    /// <summary>
    /// The bar marks focus on the label alone and is not added to Text.
    /// </summary>
    private void Show() => Label.Text = _isFocused ? Text + "|" : Text;
}
