namespace Orvel.Game.Meta;

/// <summary>Shows the <see cref="HouseAdvert"/> on its node.</summary>
public sealed class HouseAdvertView : Component;
