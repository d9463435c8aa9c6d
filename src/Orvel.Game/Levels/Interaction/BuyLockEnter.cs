/*
 * Showing opens a prompt whose callback buys the lock, and leaving hides it. Once the module
 * reports the lock as bought, CanOpen turns false and the offer ends.
 */
namespace Orvel.Game.Levels;

/// <summary>Offers a saved unlock through the purchase prompt until it is bought.</summary>
public sealed class BuyLockEnter : InteractionPointBase
{
    [Authored]
    private Node? promptDisplayPoint;

    [Authored]
    private BuyableLocksDefs? lockDef;

    private BoughtLocksModule _boughtLocksModule = null!;

    protected override bool CanOpen => lockDef != null && !_boughtLocksModule.IsBought(lockDef.Id);

    [Inject]
    public void Inject(BoughtLocksModule boughtLocksModule) => _boughtLocksModule = boughtLocksModule;

    /// <summary>
    /// The null-forgiving lockDef relies on CanOpen, which is false while no lock is set.
    /// </summary>
    protected override void Show() =>
        ShowPurchasePrompt(
            new(PromptPosition(promptDisplayPoint), lockDef!, () => _boughtLocksModule.Buy(lockDef!.Id), null)
        );

    protected override void Hide() => HidePurchasePrompt();

    /// <summary>
    /// The pattern also fails on a null lockDef, so a point without a lock is reported too.
    /// </summary>
    protected override void Check(ContentCheck check) =>
        check.Require(
            lockDef is { Price.IsValid: true },
            "a lock without a valid price counts as bought from the start"
        );
}
