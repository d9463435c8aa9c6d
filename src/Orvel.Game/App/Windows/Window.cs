namespace Orvel.Game.App;

/// <summary>The base of every window. It fills the canvas with the tree that its layout builds.</summary>
public abstract class Window : Widget, IUiWindow
{
    public virtual bool IgnoreAsSibling => false;

    public virtual void OnShow() { }

    /// <summary>Takes the window off the screen, as the manager's Hide does.</summary>
    public virtual void Hide() => Node.Active = false;
}
