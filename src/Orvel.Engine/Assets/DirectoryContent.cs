/*
 * Serves content files from a directory on disk. Locate finds that directory, List gives paths
 * relative to it, and Read takes those same paths back.
 */
namespace Orvel.Engine.Assets;

/// <summary>Content that lies in a directory.</summary>
public sealed class DirectoryContent(string root) : IContentSource
{
    /// <summary>The content folder beside the executable or, in a checkout, in a directory above it.</summary>
    public static DirectoryContent Locate()
    {
        // The nearest folder wins: from /repo/bin/app it tries /repo/bin/app/content, then
        // /repo/bin/content, then /repo/content.
        for (
            var directory = new DirectoryInfo(AppContext.BaseDirectory);
            directory is not null;
            directory = directory.Parent
        )
        {
            var candidate = Path.Combine(directory.FullName, "content");
            if (Directory.Exists(candidate))
                return new DirectoryContent(candidate);
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    public string Root => root;

    public IEnumerable<string> List(string folder, string extension)
    {
        var path = Path.Combine(root, folder);
        // A kind of asset without a folder simply has no entries.
        if (!Directory.Exists(path))
            return [];
        return Directory
            .EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public string Read(string path) => File.ReadAllText(Path.Combine(root, path));
}
