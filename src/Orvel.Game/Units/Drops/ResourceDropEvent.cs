namespace Orvel.Game.Units;

/// <summary>Drop this table here, without a chance roll.</summary>
public readonly record struct ResourceDropEvent(DropData DropData, Vector3 Position);
