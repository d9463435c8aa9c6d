/*
 * Plays a list of camera steps in order from OnUpdate. Advance waits out the delay of the current
 * step, hands its target and speed to the CameraMover and moves on; after the last step the
 * component disables itself.
 */
namespace Orvel.Game.Units;

/// <summary>Points the camera at one target after another from the start of the scene, then leaves it on the last.</summary>
public sealed class CameraCutscene : Component, IChecked
{
    public CameraPositionsForCutscene[] CutscenePositions = [];
    public CameraMover Camera = null!;

    private float _timePassedSinceLastMove;
    private int _currentStep;

    public void Check(ContentCheck check)
    {
        check.Require(
            CutscenePositions.All(step => step.Position is null || step.CameraSpeed > 0),
            "a step with a position needs a cameraSpeed above 0"
        );
        // Steps without a position leave the camera where it was, so the last step that has one
        // decides where it ends up.
        var last = CutscenePositions.LastOrDefault(step => step.Position is not null);
        check.Require(
            last is null || last.Position!.GetInParents<Player>() is not null,
            "the last step must return to the hero"
        );
    }

    protected override void OnUpdate()
    {
        if (_currentStep < CutscenePositions.Length)
            Advance(CutscenePositions[_currentStep]);
        // Tested again after Advance, so the component stops in the same frame as its last step;
        // an empty list stops it at the first update.
        if (_currentStep >= CutscenePositions.Length)
            Enabled = false;
    }

    private void Advance(CameraPositionsForCutscene step)
    {
        _timePassedSinceLastMove += Time.Delta;
        if (_timePassedSinceLastMove <= step.Delay)
            return;
        // A step without a living target is only a wait.
        if (step.Position.Exists())
            Camera.Follow(step.Position, step.CameraSpeed);
        _timePassedSinceLastMove = 0;
        _currentStep++;
    }

    /// <summary>One step: a wait in whole seconds, then a new target unless it has none.</summary>
    public sealed class CameraPositionsForCutscene
    {
        [Within(0, 20)]
        [Authored]
        private int _delay;

        [Authored]
        private Node? _position;

        [Within(0, 100)]
        [Authored]
        private float _cameraSpeed;

        public int Delay => _delay;
        public Node? Position => _position;
        public float CameraSpeed => _cameraSpeed;
    }
}
