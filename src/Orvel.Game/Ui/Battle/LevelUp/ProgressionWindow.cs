/*
 * Carries one offer from its entry to the pick. SetParameters stores the offer, OnStart draws its
 * buffs and ties them to the cards, and OnShow pauses the battle and plays the entry, which ends
 * with RaiseBanner lifting the blocker. A tapped card runs Pick, which animates, protects the
 * hero, hands over to BuffOfferQueue and then applies the buff. OnAdClick instead has the queue
 * open the same offer again as a re-roll. The tweens are unscaled because the battle is paused
 * meanwhile.
 */
namespace Orvel.Game.Ui;

/// <summary>The choice of one of three quick buffs, with the battle paused. <see cref="BuffOfferQueue"/> opens it.</summary>
public sealed partial class ProgressionWindow : Window, IUiWindow<ProgressionWindow, ProgressionWindow.Data>
{
    private const float timeShow = 0.4f;
    private const float timeClose = 0.2f;
    private const float btnAnimTime = 0.4f;
    private const float btnAnimScale = 1.1f;
    private const float startScale = 0.4f;

    // Above the place of the stage banner, which waits while the battle is paused.
    private const float endNotificationYPos = 450;
    private const float BannerSeconds = 0.5f;
    private const float PressedScale = 0.95f;
    private const Ease appearEase = Ease.OutBack;
    private const Ease disappearEase = Ease.InQuad;
    private const Ease skillShowEasing = Ease.OutBack;
    private const string onOpenSound = "LevelUp";
    private const string onClickSound = "BuffPick";

    private Graphic allBlock = null!;
    private UiRect elementsTransform = null!;
    private ProgressionElement first = null!;
    private ProgressionElement second = null!;
    private ProgressionElement third = null!;
    private ExpProgressBar expBar = null!;
    private Image notificationImg = null!;
    private Label notificationText = null!;
    private UiRect adContainer = null!;
    private Button adReRollBtn = null!;
    private Label adAvailableCountText = null!;

    private ExperienceController _experienceModule = null!;
    private PauseManager _pauseManager = null!;
    private AudioPlayer _audioPlayer = null!;
    private BattleGlobals _battleGlobals = null!;
    private Player _p = null!;
    private IAnalyticsProvider _analyticsProvider = null!;
    private BattleRunData _battleRunData = null!;
    private AdvertisementManager _advertisementManager = null!;
    private BuffOfferQueue _offers = null!;
    private AdvertisementsLockConfig _lockConfig = null!;
    private LocksResolver _locksResolver = null!;
    private IObjectResolver _objectResolver = null!;

    private Data _data;
    /// <summary>
    /// Drawn in OnStart. OnAdClick reads indexes 0 to 2, which the count check there vouches for.
    /// </summary>
    private List<(QuickBuff Buff, int Level)> _buffs = [];
    private int _battleNumber;

    [Inject]
    public void Inject(
        ExperienceController experienceModule,
        PauseManager pauseManager,
        AudioPlayer audioPlayer,
        BattleGlobals battleGlobals,
        Player p,
        IAnalyticsProvider analyticsProvider,
        BattleRunData battleRunData,
        AdvertisementManager advertisementManager,
        BuffOfferQueue offers,
        LocksResolver locksResolver,
        AdvertisementsLockConfig lockConfig,
        IObjectResolver objectResolver
    )
    {
        _experienceModule = experienceModule;
        _pauseManager = pauseManager;
        _audioPlayer = audioPlayer;
        _battleGlobals = battleGlobals;
        _p = p;
        _analyticsProvider = analyticsProvider;
        _battleRunData = battleRunData;
        _advertisementManager = advertisementManager;
        _offers = offers;
        _locksResolver = locksResolver;
        _lockConfig = lockConfig;
        _objectResolver = objectResolver;
    }

    public void SetParameters(Data parameters) => _data = parameters;

    public override void OnShow()
    {
        // The HUD's bar may already show the way to the next level; this one runs up to full to
        // mark the level just reached.
        expBar.SetProgress(1, _experienceModule.CurrentLevel);
        _audioPlayer.Play(onOpenSound);
        _pauseManager.Pause(true);
        // Keeps the cards from being tapped while they still grow; RaiseBanner lifts it when the
        // entry tween ends.
        allBlock.Node.Active = true;
        notificationImg.Alpha = notificationText.Alpha = 0;
        elementsTransform.Node.LocalScale = SmallScaleTransform();
        elementsTransform.Node.TweenScale(1, timeShow).WithEase(appearEase).Unscaled().OnComplete(RaiseBanner);
    }

    /// <summary>
    /// Ties a card's pointer events to its press effect and to Pick. The action runs only after the
    /// closing animations, and the others are the cards that shrink away.
    /// </summary>
    public void SetupElement(ProgressionElement e, Action action, IReadOnlyList<ProgressionElement> others)
    {
        e.Btn.PointerDownEvent += () => e.Node.LocalScale = new Vector3(PressedScale);
        e.Btn.PointerExitEvent += () =>
        {
            // Once a pick has begun the blocker is up, and resetting the scale here would disturb
            // the tween of the chosen or shrinking card.
            if (!allBlock.Node.Active)
                e.Node.LocalScale = Vector3.One;
        };
        e.Btn.ClickEvent += () => Pick(e, action, others).Forget(Log);
    }

    public async Task OnAdClick()
    {
        // Without a completed ad nothing changes: no re-roll is counted and the offer stays open.
        if (!await _advertisementManager.ShowAD("rerollQuickBuff"))
            return;

        _analyticsProvider.TrackEvent(
            "adRerollQuickBuff",
            new()
            {
                ["card1"] = _buffs[0].Buff.Name,
                ["card2"] = _buffs[1].Buff.Name,
                ["card3"] = _buffs[2].Buff.Name,
            }
        );
        allBlock.Node.Active = true;
        // Counted in the run's data, not in the window, since the re-roll destroys this window and
        // the count must carry over to later offers.
        _battleRunData.adsReRollsCount++;
        // The copy keeps Buffs and CloseCallback, so the new window draws again from the same
        // source and the callback still waits for a pick. As a replacement it goes ahead of the
        // offers in the queue.
        await _offers.Advance(_data with { IsReRoll = true });
    }

    public Tween ShowButton(Node tr)
    {
        allBlock.Node.Active = true;
        // Grows from the present scale, so a card still pressed to 0.95 ends at 1.045, not 1.1.
        return tr.TweenScale(tr.LocalScale * btnAnimScale, btnAnimTime).WithEase(skillShowEasing).Unscaled();
    }

    public Tween ClosingAnimation() =>
        elementsTransform.Node.TweenScale(SmallScaleTransform(), timeClose).WithEase(disappearEase).Unscaled();

    public static Vector3 SmallScaleTransform() => new(startScale);

    protected override void OnStart()
    {
        SetUpReRoll();
        // Calling the delegate makes the draw, so it is done once per window and kept for the
        // cards and the analytics.
        _buffs = _data.Buffs();
        _battleNumber = _objectResolver.Resolve<Level>().BattleNumber;
        ProgressionElement[] cards = [first, second, third];

        // The pick before an offer that had to wait may have taken the last buff.
        if (_buffs.Count < cards.Length)
        {
            // With two buffs left, say, three cards cannot be filled, so the offer is passed over.
            // The callback still runs, so whoever made the offer is told that it is done.
            _offers.Advance().Forget(Log);
            _data.CloseCallback?.Invoke();
            return;
        }

        foreach (var (card, (buff, level)) in cards.Zip(_buffs))
        {
            card.SetData(buff, level, _objectResolver);
            SetupElement(card, () => Choose(buff), [.. cards.Except([card])]);
        }
    }

    /// <summary>
    /// The counterpart of the pause in OnShow. It hangs on the window being disabled, not on a
    /// pick, so a window hidden in another way releases the pause too.
    /// </summary>
    protected override void OnDisable() => _pauseManager.Pause(false);

    private void SetUpReRoll()
    {
        var most = _battleGlobals.maxAdsQuickBuffsReRollsPerSession;
        // With 3 allowed and 1 used, the label reads 2/3. Working it out once is enough, as a
        // re-roll opens a new window.
        var left = most - _battleRunData.adsReRollsCount;
        adContainer.Node.Active = false;
        adReRollBtn.Clicked += () => OnAdClick().Forget(Log);
        adReRollBtn.Interactable = left > 0;
        adReRollBtn.Face!.Color = left > 0 ? adAvailableColor : adNotAvailableColor;
        adAvailableCountText.Text = $"Rerolls left: {left}/{most}";
    }

    /// <summary>
    /// Runs when the cards have reached full size, 0.4 seconds in. The cards take taps from here
    /// on, while the banner rises for another 0.5 seconds; only then do its text and the re-roll
    /// box appear.
    /// </summary>
    private void RaiseBanner()
    {
        allBlock.Node.Active = false;
        notificationImg.Alpha = 1;
        notificationImg.Node.TweenLocalMoveY(endNotificationYPos, BannerSeconds).Unscaled();
        notificationImg
            .Node.TweenScale(1, BannerSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                notificationText.TweenAlpha(1, BannerSeconds).Unscaled();
                // An offer that was re-rolled never shows the box again, and neither does one
                // opened before the feature's lock is lifted.
                adContainer.Node.Active =
                    !_data.IsReRoll && _locksResolver.IsUnlocked(_lockConfig.progressionReRollsLock);
            });
    }

    private async Task Pick(ProgressionElement card, Action action, IReadOnlyList<ProgressionElement> others)
    {
        _audioPlayer.Play(onClickSound);
        foreach (var other in others)
        {
            other.SetShadow();
            _ = other.Node.TweenScale(0, timeClose).WithEase(disappearEase).Unscaled();
        }
        // ShowButton raises the blocker before the first wait, so a second tap cannot start
        // another pick.
        await ShowButton(card.Node);
        await ClosingAnimation();

        var protection = _battleGlobals.afterLevelUpSettings;
        // Granted while the window still holds the pause, so the hero is protected by the time the
        // battle runs on.
        _p.SetInvulnerability(protection.invulnerabilityTime);
        // From the pool that the glow goes back to when it has played out, or each pick would leave one more there.
        if (protection.vfx is { } vfx)
            _objectResolver.Resolve<ObjectPool>().Get(vfx, _p.Character.Node);
        // Not awaited: Advance destroys this window and then waits a frame, so the buff is applied
        // and the callback has run before the next offer draws. An offer made by that callback
        // just joins the queue.
        _offers.Advance().Forget(Log);
        action();
        _data.CloseCallback?.Invoke();
    }

    /// <summary>
    /// Runs as the action of the picked card. The event lists the titles of the whole draw next to
    /// the chosen one, so it can be seen what was passed over.
    /// </summary>
    private void Choose(QuickBuff buff)
    {
        _p.BuffsController.Choose(buff, _p);
        _analyticsProvider.TrackEvent(
            "QuickBuff",
            new()
            {
                ["all"] = string.Join(",", _buffs.Select(offered => offered.Buff.title)),
                ["selected"] = buff.title,
                ["battleNumber"] = _battleNumber,
            }
        );
    }

    /// <summary>One offer.</summary>
    /// <param name="Buffs">Draws three buffs, each with the number of times it has been taken.</param>
    /// <param name="CloseCallback">Runs after the pick.</param>
    /// <param name="IsReRoll">The offer was re-rolled, and cannot be again.</param>
    public readonly record struct Data(
        Func<List<(QuickBuff Buff, int Level)>> Buffs,
        Action? CloseCallback,
        bool IsReRoll
    ) : IUiWindowParams<ProgressionWindow, Data>;
}
