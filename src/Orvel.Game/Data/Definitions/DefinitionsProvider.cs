/*
 * Builds its lookups in the constructor, where Index takes the definitions one by one in load
 * order; the other methods only read them. Each definition is listed under its runtime type, and
 * then entered either as a single or by its id. A duplicate in either map throws, so no provider
 * comes out of such data.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Data;

/// <summary>Indexes the loaded definitions, and refuses data that breaks their uniqueness rules.</summary>
public sealed class DefinitionsProvider : IDefinitionsProvider
{
    private readonly IDefinition[] _allDefinitions;
    private readonly Dictionary<Type, IDefinition> _singleDefinitionMap = [];
    private readonly Dictionary<string, IDefinition> _byIdDefinitions = [];
    private readonly Dictionary<Type, IList> _allByTypes = [];

    public DefinitionsProvider(IEnumerable<IDefinition> definitions, int version)
    {
        Version = version;
        _allDefinitions = [.. definitions];
        foreach (var definition in _allDefinitions)
            Index(definition);
    }

    public int Version { get; }

    public T Get<T>()
        where T : IDefinitionSingle => (T)_singleDefinitionMap[typeof(T)];

    /// <summary>
    /// Throws for an unknown id, and also when the definition found is not a T.
    /// </summary>
    public T Get<T>(string id)
        where T : IDefinition => (T)_byIdDefinitions[id];

    /// <summary>False for an id that no definition has, none included: a damaged save may hold one.</summary>
    public bool TryGet<T>(string? id, [MaybeNullWhen(false)] out T result)
        where T : IDefinition
    {
        // The type test also turns a definition of another type into a plain false.
        if (id is not null && _byIdDefinitions.GetValueOrDefault(id) is T found)
        {
            result = found;
            return true;
        }

        result = default;
        return false;
    }

    /// <summary>
    /// Index creates each list as a List of the exact runtime type, which makes this cast valid. A
    /// type without definitions has no list, and the lookup throws.
    /// </summary>
    public IReadOnlyList<T> GetAllOf<T>()
        where T : IDefinition => (List<T>)_allByTypes[typeof(T)];

    public IReadOnlyList<IDefinition> GetAll() => _allDefinitions;

    private void Index(IDefinition definition)
    {
        var type = definition.GetType();
        if (!_allByTypes.TryGetValue(type, out var ofType))
            _allByTypes[type] = ofType = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        ofType.Add(definition);

        // Tested first, so a definition that is both a single and has an id is not reachable by
        // that id.
        if (definition is IDefinitionSingle)
        {
            if (!_singleDefinitionMap.TryAdd(type, definition))
                throw new ArgumentException($"There is more than one {type.Name}.");
        }
        else if (definition is IDefinitionById byId && !_byIdDefinitions.TryAdd(byId.Id, definition))
        {
            throw new ArgumentException($"More than one definition has the id '{byId.Id}'.");
        }
    }
}
