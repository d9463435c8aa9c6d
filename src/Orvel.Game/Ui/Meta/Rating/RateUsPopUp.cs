/*
 * Runs the rating popup from show to close. OnShow resets what an earlier show left behind, a star
 * sets the mark through ChangeRate, and ProcessRate records it and then either launches the review
 * or swaps to the thanks dialog. Close ends the popup and calls back whoever opened it. OnEnable
 * and OnDisable form a pair that stops game time and puts the former scale back.
 */
namespace Orvel.Game.Ui;

/// <summary>Asks for one to five stars. Game time stands still while it is up.</summary>
public sealed partial class RateUsPopUp : PopUp, IUiWindow<RateUsPopUp, RateUsPopUp.ShowData>
{
    private RateUsModule _rateUsModule = null!;
    private AppRating _appRating = null!;
    private RateUsConfig _rateUsConfig = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private ShowData? _showData;
    private int _rateValue;
    private float _startTimeScale;
    private bool _isClosing;

    public override bool IgnoreAsSibling => true;

    [Inject]
    public void Inject(
        RateUsModule module,
        AppRating appRating,
        RateUsConfig config,
        AnalyticsUIExtensions analytics
    ) => (_rateUsModule, _appRating, _rateUsConfig, _analytics) = (module, appRating, config, analytics);

    public void SetParameters(ShowData parameters) => _showData = parameters;

    public override void OnShow()
    {
        _analytics.TrackWindowOpened(nameof(RateUsPopUp));
        _isClosing = false;
        ShowFeedback(false);
        _rateUsModule.RegisterShow();
        // Index -1 means no star yet: the rate is 0, the stars are empty and RATE is off until one
        // is tapped.
        ChangeRate(-1);
        ShowWindow();
    }

    public void Close()
    {
        // Set before the slide starts, so WhileOpen drops taps from here on; OnShow clears it
        // again.
        _isClosing = true;
        _analytics.TrackWindowClosed(nameof(RateUsPopUp));
        _showData?.closeCallback?.Invoke();
        DisableWindow();
    }

    /// <summary>
    /// The right side is read before either target is written, so the old scale is kept and not the
    /// new 0.
    /// </summary>
    protected override void OnEnable() => (_startTimeScale, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = _startTimeScale;

    /// <summary>The buttons can still be hit while the popup slides out; they must not answer a second time.</summary>
    private Action WhileOpen(Action answer) =>
        () =>
        {
            if (!_isClosing)
                answer();
        };

    private void ChangeRate(int index)
    {
        // A tap on the fourth star passes 3: the rate is 4 and the stars 0 to 3 are filled.
        _rateValue = index + 1;
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].ChangeSprite(i <= index ? "Star" : "StarEmpty");
        _rateBtn.Interactable = index >= 0;
    }

    private void ProcessRate()
    {
        _rateUsModule.Rate(_rateValue);
        _analytics.TrackEvent("rateUsMarkResult", new() { ["mark"] = _rateValue });
        _rateUsModule.SetRated();
        // With a minimum of 4, a mark of 3 swaps to the thanks dialog, whose OK closes the popup
        // later, while a 4 goes on to the review.
        if (_rateValue < _rateUsConfig.minStarsToStore)
        {
            ShowFeedback(true);
            return;
        }
        // Not awaited, so the popup closes without waiting for the review.
        _appRating.LaunchReview().Forget(Log);
        Close();
    }

    private void ProcessRemindLater()
    {
        _rateUsModule.ShowLater();
        _analytics.TrackEvent("rateUsLater", []);
        Close();
    }

    private void ShowFeedback(bool isShown) =>
        (_rateUsWindow.Node.Active, _sendFeedBackWindow.Node.Active) = (!isShown, isShown);

    public sealed record ShowData(Action? closeCallback) : IUiWindowParams<RateUsPopUp, ShowData>;
}
