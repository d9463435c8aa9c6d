namespace Orvel.Game.Data;

/// <summary>Marks a field that takes a new, empty object when its spreadsheet cell is empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NewIfEmptyAttribute : Attribute;
