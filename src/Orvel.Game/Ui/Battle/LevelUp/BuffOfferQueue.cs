namespace Orvel.Game.Ui;

/// <summary>Opens a scene's offers of quick buffs one after another, so that none replaces one that is still open.</summary>
public sealed class BuffOfferQueue(UiWindowsManager ui)
{
    private readonly Queue<ProgressionWindow.Data> _waiting = [];
    private bool _isBusy;

    public void Offer(ProgressionWindow.Data offer)
    {
        if (!_isBusy)
        {
            Open(offer);
            return;
        }

        _waiting.Enqueue(offer);

        // A death hides every window; an offer that was hidden with them would hold up the rest for good.
        if (ui.Get<ProgressionWindow>() is { Node.Active: false } hidden)
            ui.Show(hidden);
    }

    /// <summary>Closes the window and, a frame later, opens the given offer or else the next that waits.</summary>
    internal async Task Advance(ProgressionWindow.Data? replacement = null)
    {
        _isBusy = true;
        ui.Destroy<ProgressionWindow>();
        await ui.World.Wait.NextFrame(ui.DestroyToken);

        _isBusy = false;
        if (replacement is { } offer || _waiting.TryDequeue(out offer))
            Open(offer);
    }

    private void Open(ProgressionWindow.Data offer)
    {
        _isBusy = true;
        ui.Show(offer, rewriteIfAlreadyShown: true);
    }
}
