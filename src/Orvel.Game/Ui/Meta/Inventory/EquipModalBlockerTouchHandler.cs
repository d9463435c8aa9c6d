namespace Orvel.Game.Ui;

/// <summary>Catches the taps beside the buttons of the <see cref="InfoEquipView"/>.</summary>
public sealed class EquipModalBlockerTouchHandler : UiComponent, IClickHandler
{
    public event Action<PointerData>? OnClick;

    public void OnPointerClick(PointerData pointer) => OnClick?.Invoke(pointer);
}
