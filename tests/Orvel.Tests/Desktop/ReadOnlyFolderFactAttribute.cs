namespace Orvel.Tests;

/// <summary>A test that needs a <see cref="ReadOnlyFolder"/>.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute() =>
        Skip = ReadOnlyFolder.CanBeMade ? null : "Needs Linux, and for root the right to mount.";
}
