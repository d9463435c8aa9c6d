namespace Orvel.Engine.Assets;

/// <summary>The content files, by relative path with forward slashes.</summary>
public interface IContentSource
{
    /// <summary>The files of a folder and its subfolders, in ordinal order.</summary>
    IEnumerable<string> List(string folder, string extension);

    string Read(string path);
}
