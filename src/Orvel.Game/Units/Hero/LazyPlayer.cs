namespace Orvel.Game.Units;

/// <summary>The scene's hero, for services that are built before he is.</summary>
public sealed class LazyPlayer(IObjectResolver resolver)
{
    private Player? _player;

    public Player Value => _player is { IsDestroyed: false } ? _player : _player = resolver.Resolve<Player>();
}
