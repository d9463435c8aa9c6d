namespace Orvel.Engine.Assets;

/// <summary>A named piece of content, shared by reference.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>Runs once the fields are read. An asset that refers back to this one may not be filled yet.</summary>
    protected internal virtual void OnLoaded() { }
}
