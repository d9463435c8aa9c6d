using System.Globalization;

namespace Orvel.Game.Ui;

/// <summary>Counters and fills that the windows share.</summary>
public static class TweeningExtensions
{
    /// <param name="format">With separators a composite format such as "x{0}", without them a numeric pattern.</param>
    public static Tween TweenCounter(
        this Label target,
        int fromValue,
        int endValue,
        float duration,
        string? format = null,
        bool addThousandsSeparator = true,
        CultureInfo? culture = null
    )
    {
        culture ??= CultureInfo.InvariantCulture;
        return target
            .World.Tweens.To(() => fromValue, value => target.Text = Write(value), endValue, duration)
            .OwnedBy(target);

        string Write(int value) =>
            !addThousandsSeparator ? value.ToString(format, CultureInfo.InvariantCulture)
            : string.IsNullOrEmpty(format) ? value.ToString("N0", culture)
            : string.Format(culture, format, value.ToString("N0", culture));
    }

    /// <summary>Has no owner, so it goes on when the image's tweens are killed.</summary>
    public static Tween TweenFillAmount(this Image image, float endValue, float duration) =>
        image.World.Tweens.To(() => image.FillAmount, fill => image.FillAmount = fill, endValue, duration);

    public static Sequence AppendOrJoin(this Sequence sequence, Tween tween, bool join) =>
        join ? sequence.Join(tween) : sequence.Append(tween);

    /// <summary>Swells, counts, and shrinks back; does nothing when there is nothing to count.</summary>
    public static Sequence TweenCounterWithScale(
        this Label target,
        int fromValue,
        int endValue,
        float scale,
        float scaleDuration,
        float counterDuration,
        string? format = null
    )
    {
        var sequence = target.World.Tweens.Sequence().OwnedBy(target);
        if (fromValue == endValue)
            return sequence;
        return sequence
            .AppendCallback(() => target.Node.LocalScale = Vector3.One)
            .Append(target.Node.TweenScale(scale, scaleDuration / 2))
            .Append(target.TweenCounter(fromValue, endValue, counterDuration, format))
            .Append(target.Node.TweenScale(1, scaleDuration / 2));
    }
}
