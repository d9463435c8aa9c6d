using Orvel.Game.App;

namespace Orvel.Desktop;

/// <summary>Code is slow the first time that it runs. This has idle processors run the worst of it while the window opens.</summary>
/// <remarks>What it makes is thrown away, and so are its failures: the game meets them again and reports them.</remarks>
public sealed class WarmUp : IDisposable
{
    private readonly Task _work;

    private WarmUp(Task work) => _work = work;

    public static WarmUp Begin() =>
        new(
            Task.WhenAll(
                Task.Run(Sprite.WarmUp),
                Task.Run(() => Font.Of(default)),
                Task.Run(JsonStatesSerializer.WarmUp),
                Task.Run(() =>
                    DefinitionsInstaller.Load(
                        new ContentLibrary(DirectoryContent.Locate(), [typeof(OrvelGame).Assembly])
                    )
                )
            )
        );

    /// <summary>
    /// Waits for the work to end. A process that ends while the drawing library is still at work on another thread
    /// can crash on its way out, as one that fails to open its window within a moment of starting would.
    /// </summary>
    public void Dispose()
    {
        try
        {
            _work.Wait();
        }
        catch (AggregateException) { }
    }
}
