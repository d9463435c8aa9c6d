namespace Orvel.Engine.Platform;

/// <summary>The device's wall clock. The player can set it forwards or back.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}
