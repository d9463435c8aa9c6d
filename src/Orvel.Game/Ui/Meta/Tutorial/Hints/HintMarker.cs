namespace Orvel.Game.Ui;

/// <summary>A step's request for the hand, which stands while its node is active.</summary>
/// <param name="canBeDone">False while the player lacks what the step takes; the hand then leaves him alone.</param>
public sealed class HintMarker(TutorialHint hint, Func<bool>? canBeDone) : Component
{
    public TutorialHint? Hint => canBeDone?.Invoke() == false ? null : hint;
}
