namespace Orvel.Game.Data;

/// <summary>A piece of game data that is loaded at start and handed out by the definitions provider.</summary>
public interface IDefinition;
