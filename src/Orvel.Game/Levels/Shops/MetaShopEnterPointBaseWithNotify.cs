/*
 * Raises a marker when the shop holds an unlocked item whose name is not among those saved as
 * seen. OnStart gathers the unlocked names and compares them with the saved ones, and ShowWindow
 * saves the gathered names and hides the marker. The injections must come before OnStart, which
 * reads both ShopData and Notifications.
 */
namespace Orvel.Game.Levels;

/// <summary>A hub shop with a marker for unlocked items that the player has not seen yet.</summary>
public abstract class MetaShopEnterPointBaseWithNotify<T> : MetaShopEnterPointBase<T>
    where T : class, IOldShopData
{
    [Authored]
    private Node? notification;

    private readonly List<string> _unlockedItems = [];
    private ShopElementsFactory _shopElementsFactory = null!;

    public bool IsShowingNewNotification => notification is { ActiveInHierarchy: true };

    protected ShopNotificationHelper Notifications { get; private set; } = null!;

    [Inject]
    public void InjectIntoNotify(ShopNotificationHelper helper, ShopElementsFactory shopElementsFactory)
    {
        Notifications = helper;
        _shopElementsFactory = shopElementsFactory;
    }

    public override void ShowWindow()
    {
        base.ShowWindow();
        Notifications.SaveSeenItems(WindowName, _unlockedItems);
        notification?.Active = false;
    }

    protected override void OnStart()
    {
        notification?.Active = false;
        foreach (var item in ShopData!)
        {
            // The element serves here only to learn the item's name and lock state; one that is
            // not ILockable never raises the marker.
            var element = _shopElementsFactory.CreateShopElementFor(item, "");
            if (element is ILockable lockable && !lockable.IsLocked())
                _unlockedItems.Add(element.Name);
        }
        if (_unlockedItems.Except(Notifications.GetSeenItemsForShop(WindowName)).Any())
            DisplayNotification();
    }

    private void DisplayNotification()
    {
        notification?.Active = true;
        Log.Info($"Shop [{WindowName}] has something new!");
    }
}
