using Orvel.Game.App;

namespace Orvel.Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Program
{
    private static int Main() => DesktopApp.Run(OrvelGame.Start);
}
