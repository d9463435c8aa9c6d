using Orvel.Game.App;

namespace Orvel.Desktop;

/// <summary>Code is slow the first time that it runs. This has idle processors run the worst of it while the window opens.</summary>
public static class WarmUp
{
    /// <remarks>What it makes is thrown away, and so are its failures: the game meets them again and reports them.</remarks>
    public static void Begin()
    {
        Task.Run(Sprite.WarmUp);
        Task.Run(() => Font.Of(default));
        Task.Run(() =>
            DefinitionsInstaller.Load(new ContentLibrary(DirectoryContent.Locate(), [typeof(OrvelGame).Assembly]))
        );
    }
}
