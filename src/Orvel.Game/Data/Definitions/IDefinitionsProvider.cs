using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Data;

/// <summary>All definitions, by type and by id. A lookup that finds nothing throws.</summary>
public interface IDefinitionsProvider
{
    int Version { get; }

    T Get<T>()
        where T : IDefinitionSingle;

    T Get<T>(string id)
        where T : IDefinition;

    bool TryGet<T>(string? id, [MaybeNullWhen(false)] out T result)
        where T : IDefinition;

    /// <summary>The definitions of exactly this type, in load order; derived types are not included.</summary>
    IReadOnlyList<T> GetAllOf<T>()
        where T : IDefinition;

    IReadOnlyList<IDefinition> GetAll();
}
