/*
 * Keeps files under one root folder, to which Locate joins the paths it is given. Write replaces a
 * file whole by way of a temporary one, while AppendLine adds to a file in place and rotates it by
 * size. Write, AppendLine and Move create missing folders for their target through Prepare.
 */
namespace Orvel.Desktop.Services;

/// <summary>Storage in a directory, written so that neither a crash nor a full disk damages what was there.</summary>
public sealed class FileStorage(string root, long appendLimit = 1 << 20) : IStorage
{
    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(Locate(path));
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // Null means that the file or its folder is missing; other failures, such as a denied
            // access, reach the caller.
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(Locate(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Most saves change few files, and each flush to disk costs milliseconds of the frame.
        if (Read(path) is not { } present || !bytes.SequenceEqual(present))
            Replace(Prepare(path), bytes);
    }

    public bool Move(string from, string to)
    {
        // Checked before Prepare, so that no folder is created for a move that does not happen.
        if (!File.Exists(Locate(from)))
            return false;
        File.Move(Locate(from), Prepare(to), overwrite: true);
        return true;
    }

    public void Flush(string path) => Folder.Flush(Locate(path));

    public void Delete(string path) => File.Delete(Locate(path));

    public void CreateDirectory(string path) => Directory.CreateDirectory(Locate(path));

    public string MoveAside(string path)
    {
        for (var number = 1; ; number++)
        {
            // Takes the first free number: if "a.unreadable-1" exists, "a" becomes
            // "a.unreadable-2".
            var aside = $"{path}.unreadable-{number}";
            if (Path.Exists(Locate(aside)))
                continue;
            // If the name is taken between the check and the move, this throws and leaves the
            // earlier file as it is.
            File.Move(Locate(path), Locate(aside), overwrite: false);
            Folder.Flush(Locate(aside));
            return aside;
        }
    }

    /// <summary>A file that has reached the limit becomes "name.old", so the latest lines are always kept.</summary>
    public void AppendLine(string path, string line)
    {
        var file = Prepare(path);
        // The size is checked before the line is added, so a file can pass the limit by its last
        // line. Each rotation overwrites the previous ".old".
        if (new FileInfo(file) is { Exists: true } present && present.Length >= appendLimit)
            File.Move(file, file + ".old", overwrite: true);
        File.AppendAllText(file, line + "\n");
    }

    private static void Replace(string file, ReadOnlySpan<byte> bytes)
    {
        // The temporary file sits in the same folder, so the move is a rename within one file
        // system and not a copy.
        var temporary = file + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                // The bytes must be on disk before the rename, or a crash could leave the real
                // name on a file with missing contents.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            // After a successful move there is nothing here; this clears up when writing or moving
            // has failed.
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    private string Prepare(string path)
    {
        var file = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private string Locate(string path) => Path.Combine(root, path);
}
