namespace Orvel.Engine.Ui;

/// <summary>A component of an interface node.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>() ?? Node.Add<UiRect>();
}
