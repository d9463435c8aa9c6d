namespace Orvel.Engine.Ui;

/// <summary>One line of typed text. A press on it takes the keyboard; Enter or a press elsewhere gives it back.</summary>
public sealed class InputField : UiComponent, IClickHandler
{
    private const int MaxLength = 24;

    private bool _isFocused;

    public event Action<string>? Changed;

    public required Label Label { get; init; }
    public bool DigitsOnly { get; init; }

    public string Text
    {
        get;
        set
        {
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
        foreach (var character in input.TypedText)
            if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character)))
                Text += character;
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

    private void Show() => Label.Text = _isFocused ? Text + "|" : Text;
}
