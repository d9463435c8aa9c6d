namespace Orvel.Engine.Ui;

/// <summary>Toggles of which switching one on switches the others off.</summary>
public sealed class ToggleGroup : UiComponent
{
    private readonly List<Toggle> _toggles = [];

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The index of the toggle that is on, or -1.</summary>
    public int Selected => _toggles.FindIndex(static toggle => toggle.IsOn);

    public void Add(Toggle toggle)
    {
        _toggles.Add(toggle);
        toggle.Group = this;
    }

    internal void SwitchOffOthers(Toggle chosen, bool notify)
    {
        foreach (var toggle in _toggles)
            if (toggle != chosen)
                toggle.Set(false, notify);
    }
}
