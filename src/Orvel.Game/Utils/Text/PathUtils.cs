using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Utils;

/// <summary>Asset paths, which use forward slashes on every system.</summary>
public static class PathUtils
{
    private const string AssetsFolder = "Assets";

    [return: NotNullIfNotNull(nameof(path))]
    public static string? GetFileName(string? path) => path?[(path.LastIndexOf('/') + 1)..];

    /// <summary>Rewrites a path under the project's data folder so that it starts with "Assets".</summary>
    public static string AssetsRelativePath(string absolutePath, string dataFolder)
    {
        if (absolutePath.StartsWith(AssetsFolder, StringComparison.Ordinal))
            return absolutePath;
        if (absolutePath.StartsWith(dataFolder, StringComparison.Ordinal))
            return AssetsFolder + absolutePath[dataFolder.Length..];
        throw new ArgumentException(
            "Full path does not contain the current project's Assets folder",
            nameof(absolutePath)
        );
    }
}
