namespace Orvel.Tests;

/// <summary>A new player's game, waiting at the title, with short ways to its economy.</summary>
public abstract class MetaTest() : GameTest(TestGame.Start(new FakeMachine { Ads = new() }))
{
    protected EquipmentModule Equipment => Get<EquipmentModule>();

    protected static TimeSpan Second => TimeSpan.FromSeconds(1);

    protected void SetCount(string resource, int count)
    {
        Wallet.Spend(Line(resource, (uint)Wallet.Count(resource)));
        Wallet.Add(resource, count);
    }

    /// <summary>Adds more of every counted resource than any price asks.</summary>
    protected void GetRich()
    {
        foreach (var resource in Get<IDefinitionsProvider>().GetAllOf<GameResource>())
            Wallet.Add(resource, 1_000_000);
    }

    protected UnStackableGameResourceItem NewItem(string kind, Grade grade = Grade.Common)
    {
        Wallet.Add(kind, 1, grade);
        return Wallet.GetAllUnStackableResources()[^1];
    }

    protected bool Upgrade(UnStackableGameResourceItem item) =>
        item.ItemData is IWeaponData weapon
            ? Get<SimpleWeaponProgressionModule>().TryUpgrade(weapon)
            : Get<GadgetProgressionModule>().TryUpgrade((GadgetObject.GadgetObjectInventoryData)item.ItemData);

    /// <summary>The counted resources that the player has any of.</summary>
    protected Dictionary<string, uint> Counts() =>
        Wallet
            .GetAllResources()
            .Where(row => row.inventoryData is null)
            .ToDictionary(row => row.resource.Id, row => row.count);

    /// <summary>Another machine with the files that this one has now, as a kill would leave them.</summary>
    protected FakeMachine CopyOfTheFiles(FakeMachine? from = null) => (from ?? Game.Machine).CopyOfTheFiles();

    /// <summary>The messages published from now on.</summary>
    protected List<T> Record<T>()
        where T : struct
    {
        var messages = new List<T>();
        Get<Broker<T>>().Subscribe(messages.Add);
        return messages;
    }

    protected void Publish<T>(T message = default, int times = 1)
        where T : struct
    {
        for (var i = 0; i < times; i++)
            Get<Broker<T>>().Publish(message);
    }

    /// <summary>Moves the clock and runs one frame that takes no time.</summary>
    protected void Pass(TimeSpan time = default)
    {
        Game.Clock.Advance(time);
        Game.Step(seconds: 0);
    }

    protected void PassMidnight() => Pass(Game.Clock.UtcNow.Date.AddDays(1) - Game.Clock.UtcNow);

    /// <summary>Quits, comes back later and runs the first frame.</summary>
    protected void Away(TimeSpan time = default)
    {
        Game.Restart(time);
        Pass();
    }

    protected void Activate(string card)
    {
        foreach (var handler in Get<IEnumerable<ICardPurchaseHandler>>())
            handler.Handle(Named<MonthlyCardConfig>(card));
    }
}
