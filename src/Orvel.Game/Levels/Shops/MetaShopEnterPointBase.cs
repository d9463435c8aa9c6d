namespace Orvel.Game.Levels;

/// <summary>A hub shop that sells definitions of one type, by default all of them.</summary>
public abstract class MetaShopEnterPointBase<T> : ShopEnterPointBase
    where T : class, IOldShopData
{
    [Inject]
    public void InjectIntoMeta(IEnumerable<T> shopData) => ShopData = [.. ModifyShopData(shopData)];

    protected virtual IEnumerable<T> ModifyShopData(IEnumerable<T> shopData) => shopData;
}
