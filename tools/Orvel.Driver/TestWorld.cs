using System.Reflection;

namespace Orvel.Driver;

/// <summary>A world on a stepped clock. Any logged error that was not taken fails the next step or the disposal.</summary>
public class TestWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>An empty world, without the game.</summary>
    public TestWorld(FakeMachine? machine = null, params Assembly[] contentTypes)
    {
        Machine = machine ?? new FakeMachine();
        World = new World(Machine.Host, contentTypes);
    }

    protected TestWorld(FakeMachine machine, World world) => (Machine, World) = (machine, world);

    public FakeMachine Machine { get; }

    public World World
    {
        get
        {
            // A test runner puts in a context of its own between a test's set-up and its body. A game task that was
            // started under that one would continue on another thread, or never.
            if (!field.IsDisposed)
                field.MakeCurrent();
            return field;
        }
        protected set;
    }

    public RecordingLog Log => Machine.Log;

    public FakeClock Clock => Machine.Clock;

    /// <summary>Runs frames; the wall clock moves with them.</summary>
    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Log.ThrowIfErrors();
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            World.Step(seconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Runs until a condition holds, and fails if that takes longer than the limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = (int)(limitSeconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still not true after {limitSeconds} s: {what}");
            Step();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Log.ThrowIfErrors();
    }
}
