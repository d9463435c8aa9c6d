namespace Orvel.Engine.Assets;

/// <summary>
/// The name of an asset of a kind, wherever code or content holds one. Code that names content goes through this
/// type, which lets the content check find each name that code writes and look for its asset.
/// </summary>
public readonly record struct AssetName<T>(string Value)
    where T : Asset
{
    public static implicit operator AssetName<T>(string value) => new(value);

    public override string ToString() => Value;
}
