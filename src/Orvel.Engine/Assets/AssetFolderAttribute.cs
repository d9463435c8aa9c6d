namespace Orvel.Engine.Assets;

/// <summary>
/// Says where a kind of asset lives below content/. A JSON file holds a map of names to entries; any other file is
/// one <see cref="ITextAsset"/>, named after the file. Names are unique within a folder and its subfolders.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder, string extension = ".json") : Attribute
{
    public string Folder => folder;
    public string Extension => extension;
}
