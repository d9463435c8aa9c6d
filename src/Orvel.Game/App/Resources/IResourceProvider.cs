namespace Orvel.Game.App;

/// <summary>Loads assets by logical name. An asset of another kind loads as none.</summary>
public interface IResourceProvider
{
    T? Load<T>(AssetName<T> name)
        where T : Asset;

    Task<T?> LoadAsync<T>(AssetName<T> name)
        where T : Asset;

    bool Exist(string name);

    bool CanLoadSynchronously(string name);
}
