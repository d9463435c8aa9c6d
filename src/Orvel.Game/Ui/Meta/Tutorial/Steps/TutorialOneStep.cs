/*
 * Ties the numbers 1 to 12 of the first tutorial to the goals that complete them, while the
 * behaviour comes from TutorialStep. The numbers must stay without a gap, because recording step n
 * makes n + 1 the next one, and TutorialController picks its checkpoints by them.
 */
using static Orvel.Game.Ui.StepGoal;

namespace Orvel.Game.Ui;

/// <summary>A step of the first tutorial: upgrade a weapon, then equip and upgrade a gadget. They follow in order.</summary>
public abstract class TutorialOneStep(int number, StepGoal goal) : TutorialStep(1, number, goal)
{
    /// <summary>
    /// Once 12 is recorded the next step is 13, which no class here has, so the tutorial ends.
    /// </summary>
    public const int LastStep = 12;
}

public sealed class OpenInventoryStep() : TutorialOneStep(1, Exists<InventoryWindow>());

public sealed class SelectWeaponStep() : TutorialOneStep(2, Shown<InfoEquipView>());

public sealed class ClickInfoWeaponStep() : TutorialOneStep(3, Shown<WeaponUpgradeWindow>(guarded: true));

public sealed class UpgradeWeaponStep() : TutorialOneStep(4, Counted<EquipmentChanged>(2));

public sealed class CloseWeaponStep() : TutorialOneStep(5, Hidden<WeaponUpgradeWindow>());

/// <summary>
/// Met at once if the inventory already stands on the gadgets tab.
/// </summary>
public sealed class SelectGadgetsTabStep() : TutorialOneStep(6, InventoryTab(ItemTabsWindow.ViewType.Gadgets));

public sealed class SelectGadgetStep() : TutorialOneStep(7, Shown<InfoEquipView>());

public sealed class ClickEquipGadgetStep() : TutorialOneStep(8, Hidden<InfoEquipView>());

public sealed class ClickGadgetStep() : TutorialOneStep(9, Shown<InfoEquipView>());

public sealed class ClickInfoGadgetStep() : TutorialOneStep(10, Shown<GadgetUpgradeWindow>(guarded: true));

public sealed class UpgradeGadgetStep() : TutorialOneStep(11, Counted<EquipmentChanged>(2));

public sealed class CloseGadgetStep() : TutorialOneStep(LastStep, Hidden<GadgetUpgradeWindow>());
