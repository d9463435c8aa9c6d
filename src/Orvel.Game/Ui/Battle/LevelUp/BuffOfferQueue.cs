namespace Orvel.Game.Ui;

/// <summary>Opens a scene's offers of quick buffs one after another, so that none replaces one that is still open.</summary>
public sealed class BuffOfferQueue
{
    private readonly Queue<ProgressionWindow.Data> _waiting = [];
    private readonly UiWindowsManager _ui;
    private readonly Player _hero;

    private ProgressionWindow.Data? _open;
    private bool _isBetweenWindows;

    public BuffOfferQueue(UiWindowsManager ui, Player hero)
    {
        (_ui, _hero) = (ui, hero);

        // A death hides every window, and a dead hero takes no buff: his offers wait for the revive.
        hero.Health.OnRevive += () => Advance(_open).Forget(ui.World.Log);
    }

    /// <summary>An offer is open, is about to open, or waits its turn.</summary>
    public bool IsBusy => _open is not null || _isBetweenWindows || _waiting.Count > 0;

    public void Offer(ProgressionWindow.Data offer)
    {
        _waiting.Enqueue(offer);
        if (_open is null && !_isBetweenWindows)
            OpenNext();
    }

    /// <summary>Closes the window and, a frame later, opens the given offer or else the next that waits.</summary>
    internal async Task Advance(ProgressionWindow.Data? replacement = null)
    {
        (_open, _isBetweenWindows) = (null, true);
        _ui.Destroy<ProgressionWindow>();
        await _ui.World.Wait.NextFrame(_ui.DestroyToken);

        _isBetweenWindows = false;
        if (replacement is not { } offer)
            OpenNext();
        else if (_hero.IsAlive)
            Open(offer);
        else
            // The battle ran on for that frame, and the hero fell in it: the offer waits, like an open one, for the revive.
            _open = offer;
    }

    private void OpenNext()
    {
        if (_hero.IsAlive && _waiting.TryDequeue(out var offer))
            Open(offer);
    }

    private void Open(ProgressionWindow.Data offer)
    {
        _open = offer;
        _ui.Show(offer, rewriteIfAlreadyShown: true);
    }
}
