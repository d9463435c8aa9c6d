namespace Orvel.Game.Data;

/// <summary>Names the spreadsheet page from which a table's records are exported.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SheetPageRefAttribute(string name, bool reversed = false) : Attribute
{
    public string Name { get; } = name;
    public bool Reversed { get; } = reversed;
}
