/*
 * Entering the zone opens the window and reports the new chests as seen, while a separate loop
 * polls the module once a second and sets both markers. The markers therefore follow a change with
 * up to a second's delay.
 */
namespace Orvel.Game.Levels;

/// <summary>Opens the chests window, and marks new chests and chests that are ready.</summary>
public sealed class ChestsOpener() : HeroZone(2f)
{
    [Authored]
    private Node newNotification = null!;

    [Authored]
    private Node poi = null!;

    private ChestSystemModule _chestSystemModule = null!;

    [Inject]
    public void Inject(ChestSystemModule chestSystemModule) => _chestSystemModule = chestSystemModule;

    protected override void OnStart() => WaitForOpenedChests().Forget(Log);

    protected override void Show()
    {
        Ui.Show<ChestsWindow>();
        _chestSystemModule.NewChestsSeen();
    }

    private async Task WaitForOpenedChests()
    {
        while (true)
        {
            var hasNew = _chestSystemModule.HasNewChests();
            newNotification.Active = hasNew;
            // New chests take precedence, so the two markers are never switched on together.
            poi.Active = !hasNew && _chestSystemModule.HasOpenedChests();
            await Wait.Seconds(1f, DestroyToken);
        }
    }
}
