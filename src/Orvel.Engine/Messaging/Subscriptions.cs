namespace Orvel.Engine.Messaging;

/// <summary>Subscriptions that end together. After that the bag is empty and can be filled again.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<IDisposable> _items = [];

    public void Add(IDisposable subscription) => _items.Add(subscription);

    public void Dispose()
    {
        foreach (var item in _items)
            item.Dispose();
        _items.Clear();
    }
}
