namespace Orvel.Game.App;

/// <summary>Loads the game's own content, by way of a map from logical names to the kinds of asset that bear them.</summary>
public sealed class ByResourcesResourceProvider(ContentLibrary content, ILookup<string, Type> mapping)
    : IResourceProvider
{
    private static readonly Type[] MappedKinds = [typeof(Template), typeof(AudioClip)];

    /// <summary>Generates the map from the templates and sounds that the content holds now.</summary>
    public static ByResourcesResourceProvider CreateFromGennedResMap(ContentLibrary content) =>
        new(
            content,
            MappedKinds
                .SelectMany(content.Names, (kind, name) => (kind, name))
                .ToLookup(entry => entry.name, entry => entry.kind)
        );

    public bool Exist(string name) => mapping.Contains(name);

    public bool CanLoadSynchronously(string name) => Exist(name);

    public T? Load<T>(AssetName<T> name)
        where T : Asset =>
        mapping[name.Value].FirstOrDefault(typeof(T).IsAssignableFrom) is { } kind
            ? content.TryLoad(kind, name.Value) as T
            : null;

    public Task<T?> LoadAsync<T>(AssetName<T> name)
        where T : Asset => Task.FromResult(Load<T>(name));
}
