/*
 * Checks the storage, the claim on the data directory and the device id on real files in a
 * temporary folder. Faults are made with the file system itself: a folder standing where a file
 * should go, or a folder made read-only. Most checks read back through the storage, while the log
 * test looks at the files directly.
 */
using Orvel.Desktop;
using Orvel.Desktop.Services;

namespace Orvel.Tests;

public sealed class FileStorageTests : IDisposable
{
    private const string Save = "SaveData/state.bin";

    private readonly string _root = Directory.CreateTempSubdirectory("orvel-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_failed_write_keeps_the_old_bytes_and_a_later_one_succeeds()
    {
        var storage = new FileStorage(_root);
        // A file that was never written reads as null, not as an exception.
        Assert.Null(storage.Read(Save));
        storage.Write(Save, [1]);

        // The storage writes to the path with ".tmp" first, so a folder of that name stops the
        // write before it reaches the saved file.
        var obstacle = Directory.CreateDirectory(Path.Combine(_root, Save + ".tmp"));
        Assert.True(DataFiles.IsDiskFault(Record.Exception(() => storage.Write(Save, [2]))));
        Assert.Equal([1], storage.Read(Save));

        obstacle.Delete();
        storage.Write(Save, [2]);
        Assert.Equal([2], storage.Read(Save));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_not_taken_for_a_missing_one()
    {
        // If this read gave null, a save that is there but cannot be opened would pass for a new
        // player's.
        Directory.CreateDirectory(Path.Combine(_root, Save));
        Assert.True(DataFiles.IsDiskFault(Record.Exception(() => new FileStorage(_root).Read(Save))));
    }

    [Fact]
    public void Moving_aside_never_overwrites()
    {
        var storage = new FileStorage(_root);
        storage.Write(Save, [1]);
        var first = storage.MoveAside(Save);
        storage.Write(Save, [2]);
        var second = storage.MoveAside(Save);

        // MoveAside returns the new path within the storage, so it can be read like any other. The
        // last entry is null because the second move left nothing under the old name.
        Assert.Equal(
            [
                [1],
                [2],
                null,
            ],
            new[] { first, second, Save }.Select(storage.Read)
        );
    }

    [Fact]
    public void A_log_stays_bounded_and_keeps_its_latest_line()
    {
        var storage = new FileStorage(_root, appendLimit: 100);
        for (var i = 0; i < 200; i++)
            storage.AppendLine("game.log", $"line {i}");

        // With one-byte line ends the 200 lines come to 70 + 720 + 900 = 1690 bytes, so old ones
        // must have gone. The sum takes in every file in the folder, not game.log alone.
        Assert.InRange(new DirectoryInfo(_root).GetFiles().Sum(file => file.Length), 100, 220);
        Assert.Equal("line 199", File.ReadLines(Path.Combine(_root, "game.log")).Last());
    }

    [Fact]
    public void Only_one_copy_holds_a_data_directory()
    {
        // The first claim lasts until the using ends, which is why the same call succeeds just
        // after it.
        using (DataDirectory.Claim(_root))
            Assert.Throws<StartupException>(() => DataDirectory.Claim(_root));
        using var next = DataDirectory.Claim(_root);
        Assert.NotNull(next);
    }

    [ReadOnlyFolderFact]
    public void A_data_directory_that_cannot_be_written_does_not_keep_the_game_from_starting()
    {
        // Null lets the game go on without a claim, whereas a directory held by another copy
        // throws.
        using (new ReadOnlyFolder(_root))
            Assert.Null(DataDirectory.Claim(_root));
    }

    [Fact]
    public void The_device_id_is_kept_between_runs()
    {
        // Each call builds a new storage and device, so only the folder can carry the id from one
        // to the other.
        string IdOfNewRun() => new DesktopDevice(new FileStorage(_root), _root, new Log(new RecordingLog())).DeviceId;
        Assert.Equal(IdOfNewRun(), IdOfNewRun());
    }
}
