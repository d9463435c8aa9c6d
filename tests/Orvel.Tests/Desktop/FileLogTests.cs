/*
 * Runs a log against a fresh temporary folder, with a string in place of the terminal, and
 * compares what reached each. xUnit makes a new instance for each test, so neither the folder nor
 * the string carries anything from one test to the next.
 */
using Orvel.Desktop.Services;

namespace Orvel.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("orvel-").FullName;
    private readonly StringWriter _terminal = new();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Every_line_goes_to_the_file_and_only_the_errors_to_the_terminal_as_well()
    {
        // The lines are compared whole, so both stamps rest on the fixed time that FakeClock
        // gives.
        var log = new FileLog(new FileStorage(_root), new FakeClock(), _terminal);
        log.Write(LogLevel.Info, "Music Volume is 1");
        log.Write(LogLevel.Error, "Cannot save");

        // The terminal gets the bare message, without the time and level that the file puts before
        // it.
        Assert.Equal("Cannot save" + Environment.NewLine, _terminal.ToString());
        Assert.Equal(
            ["2027-03-10 09:00:00.000 Info Music Volume is 1", "2027-03-10 09:00:00.000 Error Cannot save"],
            File.ReadAllLines(Path.Combine(_root, "game.log"))
        );
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_on_the_terminal_once()
    {
        // Another program has put a folder where the log goes.
        Directory.CreateDirectory(Path.Combine(_root, "game.log"));
        var log = new FileLog(new FileStorage(_root), new FakeClock(), _terminal);
        log.Write(LogLevel.Info, "Music Volume is 1");
        log.Write(LogLevel.Error, "Cannot save");
        log.Write(LogLevel.Info, "Saving works again.");

        // Three writes meet the folder, yet the notice comes once, before the error that follows
        // it.
        Assert.Collection(
            _terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries),
            line => Assert.StartsWith("Cannot write game.log: ", line),
            line => Assert.Equal("Cannot save", line)
        );
    }
}
