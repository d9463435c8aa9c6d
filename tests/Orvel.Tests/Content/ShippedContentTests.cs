/*
 * Runs the content check on a fake machine; any fault or unused entry fails.
 */
using Orvel.Tools.Check;

namespace Orvel.Tests;

public class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults_and_nothing_unused()
    {
        var (faults, unused) = CheckCommand.Inspect(new FakeMachine());
        Assert.Empty(faults.Concat(unused));
    }
}
