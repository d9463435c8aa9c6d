using Orvel.Tools.Check;

namespace Orvel.Tests;

public class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Empty(CheckCommand.Inspect(new FakeMachine()).Faults);
}
