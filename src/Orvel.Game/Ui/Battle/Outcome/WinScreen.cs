/*
 * Runs the end of a won episode. OnShow fills in the times and calls StartShow, which takes the
 * payout, shows the loot and offers the bonus; Claim then reports and leaves for the next scene.
 * The base class's WatchForBonus credits the advert's bonus, while GetBonus here just enters it in
 * _rewards, the list that SendAnalytics reports. StartShow replaces that list, so it has to come
 * before both.
 */
namespace Orvel.Game.Ui;

/// <summary>Pays out a won episode and shows all that the run has brought.</summary>
public sealed partial class WinScreen : OutcomeScreen, IUiWindow<WinScreen>
{
    private const string onShowAudioClip = "Win";
    private const string claimBtnAudioClip = "Claim";

    private Label timeText = null!;
    private Label bestTimeText = null!;
    private Button claimBtn = null!;

    private EpisodePassStatisticModule _timeStats = null!;
    private EpisodePayout _payout = null!;
    private RateUsController _rateUsController = null!;
    private Player _player = null!;

    // What this screen has paid, for the report on leaving.
    private List<(GameResourceBase resource, int count, Grade grade)> _rewards = [];
    /// <summary>
    /// Set once an advert has paid its bonus; reported as "adBonus".
    /// </summary>
    private bool _bonusGet;

    /// <summary>
    /// The run must have an episode config: OnShow reads its number, and a null here would throw.
    /// </summary>
    private EpisodeConfig Episode => _battleRunData.levelsOrderConfig!;

    [Inject]
    public void Inject(
        EpisodePassStatisticModule timeStats,
        EpisodePayout payout,
        RateUsController rateUsController,
        Player player
    )
    {
        _timeStats = timeStats;
        _payout = payout;
        _rateUsController = rateUsController;
        _player = player;
    }

    public override void OnShow()
    {
        // Play goes on behind the screen, and a death would hide it with the exit already used.
        _player.Health.CanIgnoreDamage = true;

        _audioPlayer.Play(onShowAudioClip);
        bonusBtn.Node.Active = false;
        timeText.Text = "<color=\"white\">Time:</color> " + _battleRunData.totalTime.Prettify();
        bestTimeText.Text = "Best time: " + _timeStats.BestEpisodeTime(Episode.episodeNumber).Prettify();
        StartShow();
    }

    public void StartShow()
    {
        modalBlocker.Enabled = true;
        // Paid already as a rule, with the win; the battle data collector has added them to the run's loot.
        _rewards = [.. _payout.Pay()];

        // This and OfferBonus read the run's loot, so both follow the payout that may add to it.
        ShowLoot();
        modalBlocker.Enabled = false;
        OfferBonus();
    }

    public override async Task GetBonus()
    {
        // Null means that the advert earned nothing, so the report stays as it was.
        if (await WatchForBonus("victoryBonus", "adVictoryWindow") is not { } bonus)
            return;

        _bonusGet = true;
        Log.Info($"Extra {SoftCurrency} {bonus}");
        // With soft currency among the payouts, the bonus is added to that entry: 50 paid and a
        // bonus of 80 give 130. With none the index is -1, and the new entry counts the collected
        // amount and its equal bonus together: 80 becomes 160.
        var paid = _rewards.FindIndex(reward => reward.resource == SoftCurrency);
        if (paid >= 0)
            _rewards[paid] = _rewards[paid] with { count = _rewards[paid].count + bonus };
        else
            _rewards.Add((SoftCurrency, 2 * bonus, Grade.Common));
    }

    public void SendAnalytics()
    {
        // The list may hold one resource several times, and a repeated key would make ToDictionary
        // throw, so counts are summed by id first: 10 and 5 of one resource are reported as 15.
        var parameters = _rewards
            .GroupBy(reward => reward.resource.Id)
            .ToDictionary(kind => "numberOf" + kind.Key, kind => (object)kind.Sum(reward => reward.count));
        parameters["level"] = Level.GetCurrentLevel(World, _battleRunData);
        parameters["battleNumber"] = _level.BattleNumber;
        parameters["result"] = "win";
        parameters["adBonus"] = _bonusGet.ToString();
        _analyticsProvider.TrackEvent("levelRewardReceived", parameters);
    }

    protected override void OnCreate()
    {
        // The base subscribes the bonus button, which would do nothing without this call.
        base.OnCreate();
        claimBtn.Clicked += Claim;
    }

    private void Claim()
    {
        // Left enabled, as the screen is being left: a second tap would send the report again.
        modalBlocker.Enabled = true;
        SendAnalytics();
        _audioPlayer.Play(claimBtnAudioClip);
        // When the rating prompt is shown, loading is left to the callback passed to it; otherwise
        // the scene is loaded here.
        if (!_rateUsController.TryShow(_sceneLoader.LoadMetaOrTutor))
            _sceneLoader.LoadMetaOrTutor();
    }
}
