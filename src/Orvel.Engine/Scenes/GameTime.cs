namespace Orvel.Engine.Scenes;

/// <summary>The frame clock. Times are in seconds; the scaled ones stand still while <see cref="Scale"/> is 0.</summary>
public sealed class GameTime
{
    public const float FixedDelta = 1f / 50;

    /// <summary>A longer frame, after a stall or a breakpoint, counts as this long.</summary>
    public const float MaxDelta = 0.1f;

    private double _sceneStart;
    private double _unstepped;
    private float _frameDelta;

    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame or, inside a fixed step, of that step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The length of this frame as it was, not clamped: for what the player waits through in real time.</summary>
    public float RealDelta { get; private set; }

    public int Frame { get; private set; }

    /// <summary>Scaled time since the game started.</summary>
    public float Now => (float)Elapsed;

    public float UnscaledNow => (float)UnscaledElapsed;

    public float SinceSceneLoad => (float)(Elapsed - _sceneStart);

    internal double Elapsed { get; private set; }

    internal double UnscaledElapsed { get; private set; }

    /// <summary>Seconds since the game started with every frame counted whole, however long it was.</summary>
    internal double RealElapsed { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepFraction => (float)(_unstepped / FixedDelta);

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = _frameDelta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        RealDelta = Math.Max(seconds, 0);
        RealElapsed += RealDelta;
        Elapsed += Delta;
        _unstepped += Delta;
    }

    internal bool TryBeginFixedStep()
    {
        var isDue = _unstepped >= FixedDelta;
        if (isDue)
            _unstepped -= FixedDelta;
        Delta = isDue ? FixedDelta : _frameDelta;
        return isDue;
    }

    internal void MarkSceneLoaded() => _sceneStart = Elapsed;
}
