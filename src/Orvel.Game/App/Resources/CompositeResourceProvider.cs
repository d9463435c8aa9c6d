/*
 * Joins several providers into one, where their order is their priority. Load and LoadAsync pick
 * one provider by its answers to Exist and, for Load, CanLoadSynchronously, and then leave the
 * work to it. When none fits they throw ResourceSystemExceptions.
 */
namespace Orvel.Game.App;

/// <summary>Asks several providers in turn, and fails for a name that none of them has.</summary>
public sealed class CompositeResourceProvider(params IReadOnlyList<IResourceProvider> resourcesProviders)
    : IResourceProvider
{
    public const string ResourceDoesNotExistExceptionPattern = "Resource with name {0} not exist in resource system";
    public const string CanNotLoadSynchronouslyExceptionPattern =
        "Resource with name {0} exist in resource system, but can not load synchronously!";

    public bool Exist(string name) => resourcesProviders.Any(provider => provider.Exist(name));

    public bool CanLoadSynchronously(string name) =>
        resourcesProviders.Any(provider => provider.CanLoadSynchronously(name));

    public T? Load<T>(AssetName<T> name)
        where T : Asset
    {
        // One provider must pass both tests. If the first has the name but only asynchronously and
        // the second can load it at once, Load takes the second while LoadAsync takes the first.
        var source =
            resourcesProviders.FirstOrDefault(provider =>
                provider.Exist(name.Value) && provider.CanLoadSynchronously(name.Value)
            )
            ?? throw Failure(
                Exist(name.Value) ? CanNotLoadSynchronouslyExceptionPattern : ResourceDoesNotExistExceptionPattern,
                name.Value
            );
        // A null from the chosen provider is returned as it is; the later ones are not tried.
        return source.Load<T>(name);
    }

    public async Task<T?> LoadAsync<T>(AssetName<T> name)
        where T : Asset
    {
        var source =
            resourcesProviders.FirstOrDefault(provider => provider.Exist(name.Value))
            ?? throw Failure(ResourceDoesNotExistExceptionPattern, name.Value);
        return await source.LoadAsync<T>(name);
    }

    private static ResourceSystemExceptions Failure(string pattern, string name) => new(string.Format(pattern, name));
}
