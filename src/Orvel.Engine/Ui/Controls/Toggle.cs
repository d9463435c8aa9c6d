namespace Orvel.Engine.Ui;

/// <summary>An on/off state flipped by the button on the same node. In a group, exactly one stays on.</summary>
public sealed class Toggle : UiComponent
{
    /// <summary>Raised with the new state, whether the player or the code changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Makes the picture match the state; called even for a silent change.</summary>
    public Action<bool>? Look
    {
        get;
        set => (field = value)?.Invoke(IsOn);
    }

    public ToggleGroup? Group { get; internal set; }
    public Button Button => Node.Get<Button>()!;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    private bool _isOn;

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    protected override void OnCreate() => Button.Clicked += () => IsOn = Group is not null || !IsOn;

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffOthers(this, notify);
        Look?.Invoke(isOn);
        if (notify)
            Changed?.Invoke(isOn);
    }
}
