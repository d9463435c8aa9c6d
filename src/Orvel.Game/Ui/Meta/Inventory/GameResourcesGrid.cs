/*
 * Hands the cells of the inventory's grid the services and callbacks they work with. Inject fills
 * in the services of the shared Context, while the window supplies EquipClick and refill, so a
 * cell can answer taps without holding a reference to the window.
 */
namespace Orvel.Game.Ui;

/// <summary>The inventory's grid.</summary>
public sealed class GameResourcesGrid
    : GridView<
        GameResourcesModule.ResourceData,
        GameResourceInventoryElement,
        GameResourcesGrid.GameResourceGridContext
    >
{
    /// <summary>
    /// Kept in Context and read by a cell at the moment of the tap, so a handler added later with
    /// += still reaches cells that already exist.
    /// </summary>
    public Action<GameResourcesModule.ResourceData>? EquipClick
    {
        get => Context.equipClick;
        set => Context.equipClick = value;
    }

    [Inject]
    public void Inject(
        UiWindowsManager ui,
        GlobalGradeSettings grades,
        CanUpgradeHelper canUpgradeHelper,
        UnSeenResourcesModule unSeen
    )
    {
        (Context.uiWindowsManager, Context.globalGradeSettings) = (ui, grades);
        (Context.canUpgradeHelper, Context.unSeenResourcesModule) = (canUpgradeHelper, unSeen);
    }

    /// <summary>What the cells share.</summary>
    public sealed class GameResourceGridContext
    {
        public Action<GameResourcesModule.ResourceData>? equipClick;

        /// <summary>Lists and sorts the rows anew.</summary>
        public Action? refill;
        public UiWindowsManager uiWindowsManager = null!;
        public CanUpgradeHelper canUpgradeHelper = null!;
        public UnSeenResourcesModule unSeenResourcesModule = null!;
        public GlobalGradeSettings globalGradeSettings = null!;
    }
}
