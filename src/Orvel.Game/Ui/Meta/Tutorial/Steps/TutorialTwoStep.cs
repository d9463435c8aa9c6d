/*
 * Ties the numbers of the second tutorial, 1 to 18 without 16, to the goals that complete them,
 * while the behaviour comes from TutorialStep. TutorialController chooses its checkpoints by these
 * numbers, so changing one means changing its ranges too.
 */
using static Orvel.Game.Ui.StepGoal;

namespace Orvel.Game.Ui;

/// <summary>A step of the second tutorial: buy, recycle, merge, then equip and upgrade a weapon. They follow in order.</summary>
public abstract class TutorialTwoStep(int number, StepGoal goal) : TutorialStep(2, number, goal)
{
    /// <summary>
    /// Once 18 is recorded the next step is 19, which no class here has, so the tutorial ends.
    /// </summary>
    public const int LastStep = 18;
}

public sealed class OpenShopStep() : TutorialTwoStep(1, Exists<MetaShopWindow>());

public sealed class OpenChestStep() : TutorialTwoStep(2, Counted<ItemPurchasedEvent>(2));

public sealed class CloseShopStep() : TutorialTwoStep(3, Hidden<MetaShopWindow>());

/// <summary>
/// Exists also accepts a hidden window, so this step completes without a tap if the inventory was
/// already made in this scene.
/// </summary>
public sealed class OpenInventorySecondTutorStep() : TutorialTwoStep(4, Exists<InventoryWindow>());

public sealed class SelectWeaponForRecycle() : TutorialTwoStep(5, Shown<InfoEquipView>());

public sealed class ClickInfoWeaponSecondTutorStep() : TutorialTwoStep(6, Shown<WeaponUpgradeWindow>(guarded: true));

public sealed class OpenRecycleWindowStep() : TutorialTwoStep(7, Exists<RecycleWindow>());

public sealed class RecycleTutorStep() : TutorialTwoStep(8, Counted<ItemDeconstructedEvent>(1));

public sealed class CloseRecycleWindowStep() : TutorialTwoStep(9, Hidden<RecycleWindow>());

public sealed class OpenMergeWindowStep() : TutorialTwoStep(10, Exists<MergeWindow>());

public sealed class MergeAllStep() : TutorialTwoStep(11, Counted<ItemMergedEvent>(1));

public sealed class CloseMergeWindowStep() : TutorialTwoStep(12, Hidden<MergeWindow>());

public sealed class SelectWeaponForEquipStep() : TutorialTwoStep(13, Shown<InfoEquipView>());

public sealed class ClickEquipWeaponStep() : TutorialTwoStep(14, Hidden<InfoEquipView>());

/// <summary>
/// Records 16 on completion, which makes 17 the next step. Recording 15 would make 16 the next, no
/// step would become current, and the tutorial would stop there.
/// </summary>
public sealed class ClickEquippedWeaponStep() : TutorialTwoStep(15, Shown<InfoEquipView>())
{
    // No step is numbered 16, and saves hold these numbers, so they cannot be closed up.
    protected override int RecordedStep => 16;
}

public sealed class ClickEquippedWeaponInfoStep() : TutorialTwoStep(17, Shown<WeaponUpgradeWindow>(guarded: true));

public sealed class UpgradeEquippedWeaponStep() : TutorialTwoStep(LastStep, Counted<EquipmentChanged>(2));
