namespace Orvel.Game.Data;

/// <summary>A kind of definition of which the data holds exactly one.</summary>
public interface IDefinitionSingle : IDefinition;
