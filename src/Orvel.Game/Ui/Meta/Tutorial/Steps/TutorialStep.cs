/*
 * Runs one tutorial step from the controller's event to its goal. Inject subscribes Check to
 * OnStepChanged, and a frame after an event Follow calls Activate or Disable, depending on whether
 * the number is this step's own. While the step is enabled, OnUpdate asks the goal, and completion
 * is recorded in the controller, whose event then starts the following step.
 */
namespace Orvel.Game.Ui;

/// <summary>While it is its tutorial's next step, shows its hints and watches for its goal. It starts disabled.</summary>
public abstract class TutorialStep : Component
{
    public List<Node> objects = [];

    private readonly StepGoal _goal;
    private TutorialController _tutorialController = null!;
    private bool _isCompleted;

    protected TutorialStep(int tutorialNumber, int stepNumber, StepGoal goal) =>
        (TutorialNumber, StepNumber, _goal, Enabled) = (tutorialNumber, stepNumber, goal, false);

    public int TutorialNumber { get; }

    public int StepNumber { get; }

    /// <summary>The number that its completion records.</summary>
    protected virtual int RecordedStep => StepNumber;

    private UiWindowsManager UI { get; set; } = null!;

    [Inject]
    public void Inject(TutorialController tutorialController, UiWindowsManager ui, IObjectResolver resolver)
    {
        (_tutorialController, UI) = (tutorialController, ui);
        // The goal is no component, so it is injected by hand; a counting goal gets its message
        // broker here, before Activate subscribes to it.
        resolver.Inject(_goal);
        // Removing the handler first keeps a repeated injection from subscribing twice.
        tutorialController.OnStepChanged -= Check;
        tutorialController.OnStepChanged += Check;
        // Asks for the current step too, as the event may have been raised before this step
        // listened.
        Check(TutorialNumber, tutorialController.GetStep(TutorialNumber));
    }

    public void Activate()
    {
        SetCurrent(true);
        _goal.StartWatching();
    }

    public void Disable()
    {
        SetCurrent(false);
        _goal.StopWatching();
    }

    protected void SetCompleteAndDisable()
    {
        _tutorialController.SetCompleted(TutorialNumber, RecordedStep);
        Disable();
    }

    protected override void OnUpdate() => CompleteIfMet();

    protected override void OnDisable()
    {
        if (_goal.IsGuarded)
            CompleteIfMet();
    }

    protected override void OnDestroy()
    {
        _tutorialController.OnStepChanged -= Check;
        _goal.StopWatching();
    }

    private void CompleteIfMet()
    {
        // A step that a checkpoint has just replaced must not write over that checkpoint.
        if (_isCompleted || _tutorialController.GetStep(TutorialNumber) != StepNumber || !_goal.IsMet(UI))
            return;
        // Set before disabling, which can lead through OnDisable back into this method. An
        // unguarded goal leaves it false, so its step can complete again if a checkpoint returns
        // to it.
        _isCompleted = _goal.IsGuarded;
        SetCompleteAndDisable();
    }

    private void Check(int tutorNumber, int step)
    {
        if (tutorNumber == TutorialNumber)
            Follow(step).Forget(Log);
    }

    private async Task Follow(int step)
    {
        // During this wait a replaced step is still enabled, which is why CompleteIfMet asks the
        // controller for the number again.
        await Wait.NextFrame(DestroyToken);
        if (step == StepNumber)
            Activate();
        else
            Disable();
    }

    private void SetCurrent(bool isCurrent)
    {
        Enabled = isCurrent;
        foreach (var hint in objects)
            hint.Active = isCurrent;
    }
}
