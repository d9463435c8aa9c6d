using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>A named picture of the interface.</summary>
/// <param name="Arrange">Takes a game that has just been started to the state to picture.</param>
/// <param name="Settle">Seconds that the game then runs, so that windows finish opening.</param>
internal sealed record WindowShot(string Name, Action<TestGame> Arrange, float Settle = 1);
