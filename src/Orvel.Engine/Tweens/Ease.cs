namespace Orvel.Engine.Tweens;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>The default, which is <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,

    /// <summary>One sharp, even rise, for blinks.</summary>
    Flash,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.Linear or Ease.Flash => t,
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            _ => Reversed(Ease.InQuad, t),
        };

    private static float Reversed(Ease ease, float t) => 1 - ease.Apply(1 - t);

    private static float BothEnds(Ease ease, float t) =>
        t < 0.5f ? ease.Apply(t * 2) / 2 : 1 - ease.Apply(2 - t * 2) / 2;
}
