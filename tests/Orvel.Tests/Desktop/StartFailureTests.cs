using Autofac.Core;
using Orvel.Desktop;

namespace Orvel.Tests;

public sealed class StartFailureTests
{
    [Fact]
    public void The_reason_a_start_failed_names_the_file_it_is_about()
    {
        var unreadable = new UnauthorizedAccessException(
            "Access to the path '/opt/orvel/content/shaders/ui.vert' is denied.",
            new IOException("Permission denied")
        );
        var saves = new DataFileException("SaveData/a.bin", new IOException("Input/output error"));
        foreach (var (cause, named) in new (Exception, string)[] { (unreadable, "ui.vert"), (saves, "SaveData/a.bin") })
        {
            Assert.Contains(named, DesktopApp.PlainReason(cause));
            // The container wraps a failure once for every service that was being built.
            var wrapped = new DependencyResolutionException(
                "While building A",
                new DependencyResolutionException("B", cause)
            );
            Assert.Equal(cause.Message, DesktopApp.PlainReason(wrapped));
        }
    }

    [Fact]
    public void Running_out_of_memory_is_told_in_plain_words()
    {
        // As the runtime words it when the memory it may use is spent, and as a service being built passes it on.
        var spent = new OutOfMemoryException("Exception of type 'System.OutOfMemoryException' was thrown.");
        var wrapped = new DependencyResolutionException("While building A", new InsufficientMemoryException());
        foreach (var failure in new Exception[] { spent, wrapped })
            Assert.Equal("there is not enough memory", DesktopApp.PlainReason(failure));
    }
}
