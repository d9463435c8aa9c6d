/*
 * Announces the interaction and queues an offer of three buffs when the zone calls Show, then
 * disables itself. Setup must come first, since CanOpen is false until it has stored the data.
 */
namespace Orvel.Game.Levels;

/// <summary>A pit-stop visitor who offers three quick buffs, once, when the hero comes near.</summary>
public sealed class PitStopAngelUnit : HeroZone
{
    private Broker<PitStopLevelScenario.PitStopInteraction> _pub = null!;
    private QuickBuffsController _quickBuffsController = null!;
    private BuffOfferQueue _buffOffers = null!;
    private PitStopAngelData? _angelData;
    private List<QuickBuff> _firstSlot = [];
    private List<QuickBuff> _secondSlot = [];
    private List<QuickBuff> _thirdSlot = [];

    protected override bool CanOpen => _angelData != null;

    [Inject]
    public void Inject(
        Broker<PitStopLevelScenario.PitStopInteraction> pub,
        QuickBuffsController quickBuffsController,
        BuffOfferQueue buffOffers
    )
    {
        _pub = pub;
        _buffOffers = buffOffers;
        _quickBuffsController = quickBuffsController;
    }

    public void Setup(PitStopAngelData angelData)
    {
        _angelData = angelData;
        // The slots are copied because Offer removes buffs from them, which must not alter the
        // shared definition.
        _firstSlot = [.. angelData.firstSlot];
        _secondSlot = [.. angelData.secondSlot];
        _thirdSlot = [.. angelData.thirdSlot];
    }

    public List<(QuickBuff Buff, int Level)> PickRandomBuffs()
    {
        // Serves as the third card and replaces an exhausted slot, so one buff can fill all three
        // cards. It is taken without a level check.
        var fallback = _thirdSlot.RandomElementByWeight(Random)!;
        var first = Offer(_firstSlot, null) ?? fallback;
        var second = Offer(_secondSlot, [first]) ?? fallback;
        return [.. new[] { first, second, fallback }.Select(buff => (buff, _quickBuffsController.GetLevel(buff)))];
    }

    protected override void Show()
    {
        _pub.Publish(new PitStopLevelScenario.PitStopInteraction());
        // The queue gets the method rather than a finished list, so the buffs are drawn when it
        // calls.
        _buffOffers.Offer(new(PickRandomBuffs, () => Node.Destroy(), false));
        Enabled = false;
    }

    private QuickBuff? Offer(List<QuickBuff> slot, List<QuickBuff>? excluded)
    {
        // Each pass returns a buff or removes one at its top level, so the slot shrinks until a
        // usable buff or none is left.
        while (slot.RandomElementByWeight(Random, excluded) is { } buff)
        {
            if (!_quickBuffsController.IsMaxLvl(buff))
                return buff;
            slot.Remove(buff);
        }
        return null;
    }
}
