namespace Orvel.Game.Data;

/// <summary>The value that a field takes when its spreadsheet cell is empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DefaultIfEmptyAttribute(object defaultValue) : Attribute
{
    public object DefaultValue { get; } = defaultValue;
}
