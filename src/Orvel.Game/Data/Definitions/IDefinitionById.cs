namespace Orvel.Game.Data;

/// <summary>A definition with an id that is unique among all definitions.</summary>
public interface IDefinitionById : IDefinition
{
    string Id { get; }
}
