namespace Orvel.Driver;

/// <summary>A new player who does only what the tutorial's hand shows.</summary>
public static class Guidance
{
    // Long enough for a window to open and for the hand to find its way to it.
    private const float SettleSeconds = 0.4f;

    extension(TestGame game)
    {
        /// <summary>The screen point under the hand's fingertip, or null while no hand is shown.</summary>
        public Vector2? HandPoint() =>
            game
                .World.Service<UiSystem>()
                .Canvases.Select(canvas => canvas.Node.GetInChildren<TutorialHand>())
                .OfType<TutorialHand>()
                .FirstOrDefault()
                ?.PointsAt;

        /// <summary>Whether a tutorial has begun and is not finished.</summary>
        public bool IsInTutorial() =>
            game.Resolve<TutorialModule>() is var module
            && (
                module.GetStep(1) < TutorialOneStep.LastStep || module.GetStep(2) is >= 0 and < TutorialTwoStep.LastStep
            );

        /// <summary>Waits for the hand and taps where it points. False when the tutorials are over or it does not come.</summary>
        public bool TapWhereHandPoints(float patienceSeconds = 30)
        {
            for (var waited = 0f; waited < patienceSeconds && game.IsInTutorial(); waited += SettleSeconds)
            {
                game.Run(SettleSeconds);
                if (game.HandPoint() is not { } point)
                    continue;
                game.Tap(point);
                return true;
            }
            return false;
        }

        /// <summary>Follows the hand for as long as it points, and returns the number of taps.</summary>
        public int FollowHand(int mostTaps = 100)
        {
            var taps = 0;
            while (taps < mostTaps && game.TapWhereHandPoints())
                taps++;
            return taps;
        }
    }
}
