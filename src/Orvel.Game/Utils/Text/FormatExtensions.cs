using System.Globalization;

namespace Orvel.Game.Utils;

/// <summary>How the interface writes counts, durations and coloured text.</summary>
public static class FormatExtensions
{
    private const int LargestPlainCount = 9999;
    private static readonly string[] AbbreviationsInK = ["", "K", "M", "B", "T", "Q"];

    /// <summary>How far below a whole number a chain of factors leaves it, in steps of single precision, at most.</summary>
    private const int StepsOfAFactorsHair = 4;

    /// <summary>
    /// The whole part of a figure made by factors in single precision, which can come out a few steps of that precision
    /// below the whole number it stands for (2.1 × 100 is 209.99998). A figure at most four such steps below a whole
    /// number is taken for it, at any size; one further below is a true fraction and is cut, as 15 × 3.58 × 1.08, 57.996,
    /// is to 57. A margin of a share of the figure would be eight to sixteen steps, and would take a true 1190.99904 of
    /// health for 1191.
    /// </summary>
    public static int WholeFigure(this float value)
    {
        var size = MathF.Abs(value);
        var whole = MathF.Ceiling(size);
        var stepsBelow = BitConverter.SingleToInt32Bits(whole) - BitConverter.SingleToInt32Bits(size);
        var figure = (int)(stepsBelow <= StepsOfAFactorsHair ? whole : MathF.Truncate(size));
        return value < 0 ? -figure : figure;
    }

    public static bool CanBePrettified(this int value) => value is > LargestPlainCount or < -LargestPlainCount;

    public static bool CanBePrettified(this uint value) => value > LargestPlainCount;

    public static string Prettify(this int value, bool forcePrettify = false) =>
        ((decimal)value).Prettify(forcePrettify);

    public static string Prettify(this uint value, bool forcePrettify = false) =>
        ((decimal)value).Prettify(forcePrettify);

    /// <summary>A count in full up to 9999, and with three digits and a suffix beyond: 12.3K, 1.23M.</summary>
    public static string Prettify(this decimal value, bool forcePrettify = false)
    {
        if (!forcePrettify && Math.Abs(value) <= LargestPlainCount)
            return value.ToString(CultureInfo.InvariantCulture);

        var amount = (float)Math.Abs(value);
        var thousands = 0;
        for (; amount >= 1000; thousands++)
            amount /= 1000;

        if (amount >= 100)
        {
            amount = MathF.Round(amount);
            if (amount >= 1000)
                (amount, thousands) = (amount / 1000, thousands + 1);
        }

        var format = amount switch
        {
            >= 100 => "###",
            >= 10 => "##.0",
            >= 1 => "#.0#",
            _ => "G",
        };
        return GetSign(value < 0) + amount.ToString(format, CultureInfo.InvariantCulture) + ToAbbrInK(thousands);
    }

    /// <summary>Both ends of a range in the same style.</summary>
    public static (string Min, string Max) Prettify(this (int Min, int Max) values)
    {
        var force = values.Min.CanBePrettified() || values.Max.CanBePrettified();
        return (values.Min.Prettify(force), values.Max.Prettify(force));
    }

    /// <summary>Both ends of a range in the same style.</summary>
    public static (string Min, string Max) Prettify(this (uint Min, uint Max) values)
    {
        var force = values.Min.CanBePrettified() || values.Max.CanBePrettified();
        return (values.Min.Prettify(force), values.Max.Prettify(force));
    }

    /// <summary>A clock text. <paramref name="displaySeconds"/> matters only from one day on.</summary>
    public static string Prettify(this TimeSpan time, bool displaySeconds = false)
    {
        // A time that is a second or more short (a clock set back) reads with one sign, not one on every field.
        if (time.TotalSeconds <= -1)
            return GetSign(true) + (time == TimeSpan.MinValue ? TimeSpan.MaxValue : -time).Prettify(displaySeconds);
        return time switch
        {
            { Days: > 0 } when displaySeconds => $"{time.Days}D {time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}",
            { Days: > 0 } => $"{time.Days}D {time.Hours:00}:{time.Minutes:00}",
            { TotalHours: >= 1 } => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}",
            _ => $"{time.Minutes:00}:{time.Seconds:00}",
        };
    }

    public static string GetSign(bool isNegative) => isNegative ? "-" : "";

    public static string ToAbbrInK(int k) => k >= 0 && k < AbbreviationsInK.Length ? AbbreviationsInK[k] : "";

    public static string Colorize<T>(this T value, Color color) =>
        value.Colorize($"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}");

    public static string Colorize<T>(this T value, string colorHex) => $"<color=\"#{colorHex}\">{value}</color>";

    private static int ToByte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
