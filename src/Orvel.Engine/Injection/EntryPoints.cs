namespace Orvel.Engine.Injection;

/// <summary>A service that its scope constructs when it is built, and then drives.</summary>
public interface IEntryPoint;

/// <summary>Started once, in the first frame after its scope was built.</summary>
public interface IStartEntry : IEntryPoint
{
    void Start();
}

/// <summary>Started after the plain starts; cancelled when its scope ends.</summary>
public interface IAsyncStartEntry : IEntryPoint
{
    Task StartAsync(CancellationToken cancellation);
}

/// <summary>Ticked every frame while its scope lives, also in a pause.</summary>
public interface ITickEntry : IEntryPoint
{
    void Tick();
}
