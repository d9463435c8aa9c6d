/*
 * Puts a dictionary in front of another provider, shared by Load and LoadAsync, so a name loaded
 * one way is answered from memory the other way. Exist and CanLoadSynchronously are passed
 * straight on.
 */
namespace Orvel.Game.App;

/// <summary>Remembers what another provider answered, also when that was nothing.</summary>
public sealed class CachedResourceProvider(IResourceProvider baseResourceProvider) : IResourceProvider, IDisposable
{
    /// <summary>
    /// A null value means the provider was asked and had nothing; a missing key means it was not
    /// asked yet.
    /// </summary>
    private readonly Dictionary<string, Asset?> _cache = [];

    public T? Load<T>(AssetName<T> name)
        where T : Asset
    {
        // If the provider throws, nothing is stored and the next call asks again.
        if (!_cache.TryGetValue(name.Value, out var asset))
            _cache[name.Value] = asset = baseResourceProvider.Load<T>(name);
        return asset as T;
    }

    public async Task<T?> LoadAsync<T>(AssetName<T> name)
        where T : Asset
    {
        if (!_cache.TryGetValue(name.Value, out var asset))
            _cache[name.Value] = asset = await baseResourceProvider.LoadAsync<T>(name);
        return asset as T;
    }

    public bool Exist(string name) => baseResourceProvider.Exist(name);

    public bool CanLoadSynchronously(string name) => baseResourceProvider.CanLoadSynchronously(name);

    public void Dispose() => _cache.Clear();
}
