namespace Orvel.Game.Utils;

/// <summary>Sits next to a button and also reports presses on it and the pointer leaving it.</summary>
public sealed class ButtonRef : Component, IPressHandler, IHoverHandler
{
    public event Action? PointerDownEvent;
    public event Action? PointerExitEvent;

    public event Action? ClickEvent
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    private Button Button => Node.Get<Button>() ?? throw new InvalidOperationException($"'{Node.Name}' has no button.");

    public void OnPointerDown(PointerData pointer) => PointerDownEvent?.Invoke();

    public void OnPointerUp(PointerData pointer) { }

    public void OnPointerEnter(PointerData pointer) { }

    public void OnPointerExit(PointerData pointer) => PointerExitEvent?.Invoke();
}
