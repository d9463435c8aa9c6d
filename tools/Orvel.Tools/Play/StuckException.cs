using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>The bot can get no further.</summary>
public sealed class StuckException(TestGame game, string why)
    : Exception($"Stuck in {game.SceneName}: {why}. On screen: {string.Join(" | ", game.Texts())}");
