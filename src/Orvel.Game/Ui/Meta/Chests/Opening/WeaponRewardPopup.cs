/*
 * Animates the card of a won weapon, with its card count and progress bar running from the count
 * before the win to the count after it. Animate takes the snapshot through GetWeaponData, runs the
 * caller's reveal, counts again, and builds a sequence whose first step, Appear, draws the old
 * numbers and switches the popup on. CloseAnimation shrinks and fades the card and then switches
 * the node off. The snapshot fields are shared with callbacks that run later, so a second Animate
 * before the first has played changes what the first one draws.
 */
namespace Orvel.Game.Ui;

/// <summary>The card of a weapon just won, with its cards counted toward the first upgrade.</summary>
public sealed partial class WeaponRewardPopup : Widget
{
    private const float ShadeAlpha = 0.92f;
    private const float CardBaseScale = 1;
    private const float CardAppearDuration = 0.3f;
    /// <summary>
    /// The card overshoots to 1.3 and settles at CardBaseScale, which takes 0.3 + 0.15 = 0.45
    /// seconds on opening. CloseAnimation uses the same numbers the other way round: a quick swell,
    /// then a slower shrink to nothing.
    /// </summary>
    private const float CardScaleForwardMultiplier = 1.3f;
    private const float CardScaleForwardDuration = 0.3f;
    private const float CardScaleBackDuration = 0.15f;
    private const float ProgressBarScale = 1.5f;
    private const float ProgressBarScaleForwardDuration = 0.5f;
    private const float ProgressBarScaleBackDuration = 0.5f;
    private const float CardsAmountScale = 1.5f;
    private const float CardsAmountScaleForwardDuration = 0.5f;
    private const float CardsAmountIncreaseDuration = 0.5f;
    private const float CardsAmountScaleBackDuration = 0.25f;
    private const float UpgradeIconScale = 1.5f;
    private const float UpgradeIconScaleForwardDuration = 0.25f;
    private const float UpgradeIconScaleBackDuration = 0.25f;
    /// <summary>
    /// The four flags go to AppendOrJoin: true runs a tween beside the step before it, false puts
    /// it after that step. As set, the bar grows first, then the amount grows while its number
    /// counts up and the bar fills, and at the end the amount shrinks before the bar does.
    /// </summary>
    private const bool ScaleForwardInSync = false;
    private const bool AmountAnimationInSyncWithScale = true;
    private const bool ProgressFillAnimInSyncWithAmount = true;
    private const bool ScaleBackInSync = false;

    private static readonly Color ProgressColorNotFull = Theme.Neutral;

    private WeaponDataConfig _weapon = null!;
    private Grade _grade;
    private Color _color;
    /// <summary>
    /// The count before reveal has run. Appear draws it and the counter starts from it, so it must
    /// not be refreshed while the sequence is waiting or playing.
    /// </summary>
    private int _oldCardsCount;
    private int _need;
    private bool _cardsEnough;
    private SimpleWeaponProgressionModule _weaponProgressionModule = null!;
    private GameResourcesModule _gameResourcesModule = null!;
    private GlobalGradeSettings _globalGradeSettings = null!;
    private AudioPlayer _audio = null!;
    private UnrevealedRewards _unrevealed = null!;

    /// <summary>
    /// Stays true through the closing animation, as the node is switched off only when that
    /// completes.
    /// </summary>
    public bool IsOpen => Node.Active;

    /// <summary>The closing animation while it runs.</summary>
    public Sequence? CloseSequence { get; private set; }

    /// <summary>
    /// The node that scales is the one whose alpha group fades, while the popup's own Node is only
    /// switched on and off.
    /// </summary>
    private Node Card => _cardAlphaGroup.Node;

    [Inject]
    public void Inject(
        SimpleWeaponProgressionModule weaponProgressionModule,
        GameResourcesModule gameResourcesModule,
        GlobalGradeSettings globalGradeSettings,
        AudioPlayer audio,
        UnrevealedRewards unrevealed
    )
    {
        (_weaponProgressionModule, _gameResourcesModule) = (weaponProgressionModule, gameResourcesModule);
        (_globalGradeSettings, _audio, _unrevealed) = (globalGradeSettings, audio, unrevealed);
    }

    /// <summary>
    /// Ask this before Animate, which casts the resource to WeaponDataConfig and throws on a
    /// resource of another type.
    /// </summary>
    public bool ShouldShow(ResourceRewardData data) => data.resource is WeaponDataConfig;

    /// <param name="reveal">Runs at once, between the counts before and after that the card shows.</param>
    public Sequence Animate(ResourceRewardData weapon, Action reveal, object? target = null)
    {
        // The order matters: the old count must be read before reveal changes what CardsShown
        // returns. With 9 cards owned and 4 of them unrevealed the old count is 5; once reveal has
        // released those 4, endValue is 9.
        GetWeaponData(weapon);
        reveal();
        var endValue = CardsShown();

        var (bar, amount) = (_progressBarBgImg.Node, _coinsCostPriceText.Node);
        // The "{0}" is filled by the running count and the need is fixed in the text, so 5 to 9 of
        // 10 runs from "5/10" to "9/10".
        var counter = _coinsCostPriceText.TweenCounter(
            _oldCardsCount,
            endValue,
            CardsAmountIncreaseDuration,
            "{0}/" + _need
        );
        var fill = _coinsProgressImg.TweenFillAmount(Progress(endValue), CardsAmountIncreaseDuration);
        // Appear is a step of the sequence and not a direct call, so a sequence that waits its
        // turn in a longer chain leaves the popup hidden until then. The fade is inserted at time
        // 0 to run along with the first growth of the card.
        var sequence = Tweens
            .Sequence()
            .AppendCallback(Appear)
            .Append(Card.TweenScale(CardScaleForwardMultiplier, CardScaleForwardDuration))
            .Append(Card.TweenScale(CardBaseScale, CardScaleBackDuration))
            .Insert(0, _cardAlphaGroup.TweenAlpha(1, CardAppearDuration))
            .Append(bar.TweenScale(ProgressBarScale, ProgressBarScaleForwardDuration))
            .AppendOrJoin(amount.TweenScale(CardsAmountScale, CardsAmountScaleForwardDuration), ScaleForwardInSync)
            .AppendOrJoin(counter, AmountAnimationInSyncWithScale)
            .AppendOrJoin(fill, ProgressFillAnimInSyncWithAmount);
        if (!_cardsEnough && endValue >= _need)
        {
            // The bar takes the grade's colour only once it has filled, and the upgrade marker
            // follows. It is switched on at scale zero in the same callback, so that it grows from
            // nothing instead of flashing up at full size.
            fill.OnComplete(() => _coinsProgressImg.Color = _color);
            var marker = _activateObjectWhenCanUpgrade.Node;
            sequence
                .AppendCallback(() => (marker.Active, marker.LocalScale) = (true, Vector3.Zero))
                .Append(marker.TweenScale(UpgradeIconScale, UpgradeIconScaleForwardDuration))
                .Append(marker.TweenScale(1, UpgradeIconScaleBackDuration));
        }
        return sequence
            .Append(amount.TweenScale(1, CardsAmountScaleBackDuration))
            .AppendOrJoin(bar.TweenScale(1, ProgressBarScaleBackDuration), ScaleBackInSync)
            .OwnedBy(target ?? this);
    }

    /// <summary>
    /// A call during a running close gets that same sequence back, and its target is then ignored.
    /// Completion clears CloseSequence, so the next close builds a new one.
    /// </summary>
    public Sequence CloseAnimation(object? target = null) =>
        CloseSequence ??= Tweens
            .Sequence()
            .Append(Card.TweenScale(CardScaleForwardMultiplier, CardScaleBackDuration))
            .Append(Card.TweenScale(0, CardScaleForwardDuration))
            .Join(_cardAlphaGroup.TweenAlpha(0, CardAppearDuration))
            .OnComplete(() => (Node.Active, CloseSequence) = (false, null))
            .OwnedBy(target ?? this);

    /// <summary>
    /// The shade follows the card's alpha, so neither sequence needs a tween for it: at a card
    /// alpha of 0.5 it stands at 0.46.
    /// </summary>
    protected override void OnLateUpdate() => _shade.Alpha = ShadeAlpha * _cardAlphaGroup.Alpha;

    // The window can be shown anew in the middle of a close.
    protected override void OnDisable()
    {
        // A close left running could reach its OnComplete after the popup is shown again and
        // switch the new card off. Clearing the property lets the next CloseAnimation build a
        // fresh sequence.
        CloseSequence?.Kill();
        CloseSequence = null;
    }

    private void GetWeaponData(ResourceRewardData row)
    {
        (_weapon, _grade) = ((WeaponDataConfig)row.resource, row.grade);
        _color = _globalGradeSettings.GetSettingsForGrade(row.grade).Color;
        // CardsShown reads _weapon, so the weapon must be assigned first.
        _oldCardsCount = CardsShown();
        // The level and grade passed are fixed at 0 and Common, whatever the weapon has reached,
        // which matches the "0" that SetupVisuals writes as the level.
        _need = _weaponProgressionModule.GetNextCardsCount(_weapon.Id, 0, Grade.Common);
        _cardsEnough = _oldCardsCount > _need;
    }

    /// <summary>The cards owned, leaving out those of a chest that its roulette has not come to yet.</summary>
    private int CardsShown() =>
        _gameResourcesModule.Count(_weapon.cardResource) - _unrevealed.Count(_weapon.cardResource);

    private void SetupVisuals(int cardsCount)
    {
        _weaponTitleBg.Color = _centerBg.Color = _levelBgImg.Color = _progressBarBgImg.Color = _iconBg.Color = _color;
        (_rays.Color, _gradeText.Text) = (_color, _grade.ToString().ToUpperInvariant());
        (_titleText.Text, _currLvl.Text) = (_weapon.nameOf, "0");
        (_currIcon.Sprite, _cardIcon.Sprite) = (_weapon.progressionSprite, _weapon.cardResource.Icon);
        (_coinsCostPriceText.Text, _coinsProgressImg.FillAmount) = ($"{cardsCount}/{_need}", Progress(cardsCount));
        _activateObjectWhenCanUpgrade.Node.Active = _cardsEnough;
        _coinsProgressImg.Color = _cardsEnough ? _color : ProgressColorNotFull;
    }

    /// <summary>
    /// A need of zero or less counts as a full bar, which also avoids dividing by zero. The cast
    /// keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0. The result is not
    /// capped, so 12 of 10 gives 1.2.
    /// </summary>
    private float Progress(int cardsCount) => _need > 0 ? (float)cardsCount / _need : 1;

    private void Appear()
    {
        // Draws the state before the win, since the tweens that follow lead from it to the new
        // count.
        SetupVisuals(_oldCardsCount);
        _progressBarBgImg.Node.LocalScale = _coinsCostPriceText.Node.LocalScale = Vector3.One;
        // These resets undo what an earlier run cut off halfway may have left: a swollen bar or
        // amount, or a marker still at scale zero.
        _activateObjectWhenCanUpgrade.Node.LocalScale = Vector3.One;
        (_cardAlphaGroup.Alpha, Card.LocalScale, Node.Active) = (0, Vector3.Zero, true);
        _audio.Play("LevelUp");
    }
}
