namespace Orvel.Engine.Tweens;

/// <summary>Tweens of a node's pose, owned by the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        private Tweener Tweener =>
            node.World?.Tweens ?? throw new InvalidOperationException($"'{node.Name}' is not in a world yet.");

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            node.Tweener.To(() => node.LocalScale, v => node.LocalScale = v, end, seconds).OwnedBy(node);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            node.Tweener.To(() => node.LocalPosition, v => node.LocalPosition = v, end, seconds).OwnedBy(node);

        public Tween TweenLocalMoveY(float end, float seconds) =>
            node
                .Tweener.To(
                    () => node.LocalPosition.Y,
                    y => node.LocalPosition = node.LocalPosition.WithY(y),
                    end,
                    seconds
                )
                .OwnedBy(node);

        /// <summary>Turns the short way to the given Euler angles.</summary>
        public Tween TweenLocalRotate(Vector3 endDegrees, float seconds) =>
            node.TweenRotation(seconds, (start, t) => Quaternion.Slerp(start, Rotations.Euler(endDegrees), t));

        /// <summary>Turns by the given Euler angles, which may exceed a full turn.</summary>
        public Tween TweenRotateBy(Vector3 degrees, float seconds) =>
            node.TweenRotation(
                seconds,
                (start, t) => start * Rotations.Euler(degrees * t),
                // Turns about one axis add up; turns about several, taken in order, do not.
                passesChain: IsAboutOneAxis(degrees)
            );

        /// <summary>Springs out by <paramref name="punch"/> and settles back.</summary>
        /// <param name="vibrations">Swings a second.</param>
        /// <param name="elasticity">How far it swings past the start scale on the way back, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1) =>
            node
                .Tweener.Shape(
                    () => node.LocalScale,
                    v => node.LocalScale = v,
                    seconds,
                    (start, t) => start + punch * FadingSwing(t, vibrations * seconds, elasticity)
                )
                .WithEase(Ease.Linear)
                .OwnedBy(node);

        /// <summary>A wobble about the present rotation that dies away.</summary>
        public Tween ShakeRotation(Vector3 degrees, float seconds, int vibrations = 10) =>
            node.TweenRotation(
                    seconds,
                    (start, t) => start * Rotations.Euler(degrees * FadingSwing(t, vibrations * seconds, 1))
                )
                .WithEase(Ease.Linear);

        public Tween LocalJump(Vector3 end, float height, int jumps, float seconds) =>
            node
                .Tweener.Shape(
                    () => node.LocalPosition,
                    v => node.LocalPosition = v,
                    seconds,
                    (start, t) => Vector3.Lerp(start, end, t) + Vector3.UnitY * height * Hop(t * jumps % 1)
                )
                .WithEase(Ease.Linear)
                .OwnedBy(node);

        private Tween TweenRotation(float seconds, Func<Quaternion, float, Quaternion> at, bool passesChain = false) =>
            node
                .Tweener.Shape(() => node.LocalRotation, v => node.LocalRotation = v, seconds, at, passesChain)
                .OwnedBy(node);
    }

    private static bool IsAboutOneAxis(Vector3 degrees) =>
        (degrees.X != 0 ? 1 : 0) + (degrees.Y != 0 ? 1 : 0) + (degrees.Z != 0 ? 1 : 0) <= 1;

    private static float Hop(float t) => 4 * t * (1 - t);

    private static float FadingSwing(float t, float swings, float elasticity)
    {
        var swing = MathF.Sin(t * MathF.PI * MathF.Max(MathF.Floor(swings), 2)) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }
}
