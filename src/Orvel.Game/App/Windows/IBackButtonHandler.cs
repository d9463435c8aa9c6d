namespace Orvel.Game.App;

/// <summary>A window that answers the back action itself instead of being hidden by it.</summary>
public interface IBackButtonHandler
{
    void HandleBackButton();
}
