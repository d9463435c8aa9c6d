namespace Orvel.Game.Meta;

/// <summary>The texts of the reminders shown while the game is in the background.</summary>
public sealed class MobileNotificationsConfig : Definition, IDefinitionSingle
{
    public NotificationText patrolFinishedText = null!;
    public NotificationText weaponChestOpenedText = null!;
    public NotificationText energyRestoredText = null!;

    /// <summary>The words of one reminder.</summary>
    public sealed record NotificationText(string title, string description);
}
