/*
 * Counts the seconds the hero holds the zone and calls Activate once they reach activationTime.
 * Show claims the shared prompt and begins a new visit, OnUpdate moves the timer and the bar, and
 * OnPointChanged gives the prompt up when another point takes it.
 */
namespace Orvel.Game.Levels;

/// <summary>A point that activates when the hero holds position on it, with a prompt that shows the hold.</summary>
public abstract class ProgressInteractionPointBase : InteractionPointBase
{
    public Node? promptDisplayPoint;

    [Within(0, 20)]
    public float activationTime = 1f;

    [Within(0, 20)]
    public float regressionSpeed = 2f;
    public bool hideOnlyWhenProgressIsZero = true;

    private float _activeTime;
    private bool _usedOnThisVisit;

    // One prompt serves every point of the scene; only the point that showed it last can activate.
    private ProgressPrompt? _progressPrompt;

    public virtual bool IsExit => false;

    /// <summary>While false the hold stands still although the hero is inside.</summary>
    protected virtual bool CanHold => true;

    public void OnPointChanged(ProgressInteractionPointBase newPoint)
    {
        if (newPoint == this || _progressPrompt == null)
            return;
        _progressPrompt.OnPointChanged -= OnPointChanged;
        _progressPrompt = null;
    }

    protected abstract void Activate();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Outside, the timer falls by regressionSpeed per second; inside it rises by 1, or stands
        // still when blocked or already used. At the default speed of 2, a hold left at 0.8 s is
        // back at 0 after 0.4 s.
        var speed =
            !IsActive ? -regressionSpeed
            : CanHold && !_usedOnThisVisit ? 1f
            : 0f;
        _activeTime = Math.Clamp(_activeTime + speed * Time.Delta, 0f, activationTime);
        if (_progressPrompt is not { } prompt || _usedOnThisVisit)
            return;

        if (_activeTime >= activationTime)
        {
            // The state is reset before Activate runs, and Hide goes through the local variable,
            // which still holds the prompt if Activate leads to the field being cleared.
            _activeTime = 0f;
            _usedOnThisVisit = true;
            Activate();
            prompt.Hide();
            return;
        }

        prompt.UpdateProgressBar(_activeTime / activationTime);
        if (hideOnlyWhenProgressIsZero && _activeTime == 0f)
            prompt.Hide();
    }

    protected override void Show()
    {
        _usedOnThisVisit = false;
        // Subscribes only if the field was empty; otherwise a repeated visit would add the handler
        // again.
        var ownedNone = _progressPrompt == null;
        _progressPrompt = Ui.Show<ProgressPrompt, ProgressPrompt.ProgressPromptParameters>(
            new(PromptPosition(promptDisplayPoint), IsExit, this),
            true
        );
        if (ownedNone)
            _progressPrompt.OnPointChanged += OnPointChanged;
    }

    protected override void Hide()
    {
        // With the flag set, OnUpdate hides the prompt instead, once the timer has run back to 0.
        if (!hideOnlyWhenProgressIsZero)
            _progressPrompt?.Hide();
    }

    protected override void Check(ContentCheck check) =>
        check.Require(
            activationTime > 0f && promptDisplayPoint != null,
            "a hold needs a time above 0 and a prompt anchor"
        );
}
