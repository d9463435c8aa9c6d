namespace Orvel.Game.Ui;

/// <summary>Floats damage and gains over units.</summary>
public sealed class WorldNotificationsSpawner : Component;
