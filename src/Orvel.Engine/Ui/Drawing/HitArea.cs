namespace Orvel.Engine.Ui;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    protected internal override void Draw(UiDrawList list) { }
}
