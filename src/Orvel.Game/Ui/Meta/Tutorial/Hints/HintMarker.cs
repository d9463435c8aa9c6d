namespace Orvel.Game.Ui;

/// <summary>A step's request for the hand, which stands while its node is active.</summary>
/// <param name="hint">Gives null while the player lacks what the step takes; the hand then leaves him alone.</param>
public sealed class HintMarker(Func<TutorialHint?> hint) : Component
{
    public TutorialHint? Hint => hint();
}
