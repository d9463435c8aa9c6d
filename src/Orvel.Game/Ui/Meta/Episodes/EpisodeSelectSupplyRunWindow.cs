/*
 * Puts a limited number of tries in front of the base window's start. The inherited StartBattle
 * calls AdditionalCheck, which offers a try when none is left, and then SpendResources, which
 * takes the entry cost and the try. OnUpdate keeps the markers, the two start buttons and the
 * countdown in step with the module.
 */
namespace Orvel.Game.Ui;

/// <summary>Picks a supply run, which costs a try besides its entry cost.</summary>
public sealed partial class EpisodeSelectSupplyRunWindow
    : EpisodeSelectWindow,
        IUiWindow<EpisodeSelectSupplyRunWindow, EpisodeSelectParams>
{
    private SupplyRunsModule _runsModule = null!;
    /// <summary>
    /// Starts at -1, which no real count equals, so the first ResetTries draws the markers even
    /// with zero tries.
    /// </summary>
    private int _lastTriesCount = -1;

    [Inject]
    public void InjectThis(SupplyRunsModule runsModule) => _runsModule = runsModule;

    public override void OnShow()
    {
        base.OnShow();
        ResetTries();
    }

    protected override bool AdditionalCheck()
    {
        if (_runsModule.AvailableTriesCount > 0)
            return true;
        OfferTry();
        return false;
    }

    /// <summary>
    /// The order matters: without a try the chain stops before the entry cost is taken, and a try
    /// is spent only after that cost was paid.
    /// </summary>
    protected override bool SpendResources() =>
        _runsModule.AvailableTriesCount > 0 && base.SpendResources() && _runsModule.Spend();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ResetTries();
        var hasTry = _lastTriesCount > 0;
        (StartBtn.Node.Active, _startNotActiveBtn.Node.Active) = (hasTry, !hasTry);
        if (!hasTry)
            _timerText.Show(_runsModule.TimeToFirstTry());
    }

    private void OfferTry() => _confirmWindow.Node.Active = true;

    private void ResetTries()
    {
        var tries = _runsModule.AvailableTriesCount;
        if (tries == _lastTriesCount)
            return;
        _lastTriesCount = tries;
        _triesRoot.Node.DestroyAllChild();
        // With a maximum of 3 and 2 tries left, markers 0 and 1 are lit and marker 2 is dark.
        for (var i = 0; i < _runsModule.config.maxTriesCount; i++)
            _triesRoot.Holding(Create<EpisodeTryCounter>().Setup(i < tries));
    }
}
