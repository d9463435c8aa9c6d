/*
 * Checks the text helpers for counts, ranges, durations, weeks and line breaks, mostly at the
 * edges where rounding or a sign can go wrong.
 */
namespace Orvel.Tests;

public class FormatTests
{
    /// <summary>
    /// Shortening starts at 10,000. A tie goes to the even digit, so 122.5 gives 122K, and 999,999
    /// rounds up into the next unit. int.MinValue has no positive counterpart in an int, so it
    /// can't simply be negated.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(-42, "-42")]
    [InlineData(10_000, "10.0K")]
    [InlineData(-12_345, "-12.3K")]
    [InlineData(123_456, "123K")]
    [InlineData(122_500, "122K")]
    [InlineData(999_999, "1.0M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(int.MinValue, "-2.15B")]
    public void Counts_are_shortened_to_three_digits(int count, string expected) =>
        Assert.Equal(expected, count.Prettify());

    [Fact]
    public void A_figure_made_by_factors_is_cut_to_the_whole_number_it_stands_for()
    {
        // Figures one to four steps of single precision below a whole number, at three sizes and below zero; then true
        // fractions, the last two five and eight steps below (a true 1190.99904).
        float[] hairs = [2.1f * 100, 50.999996f, StepsBelow(16384, 1), StepsBelow(16384, 4)];
        Assert.Equal(
            [210, 51, 16384, 16384, -51],
            [.. hairs.Select(FormatExtensions.WholeFigure), (-50.999996f).WholeFigure()]
        );
        float[] fractions = [15 * 3.58f * 1.08f, 344.9952f, 0.999f, StepsBelow(16384, 5), 1190.999f];
        Assert.Equal([57, 344, 0, 16383, 1190], fractions.Select(FormatExtensions.WholeFigure));

        // For a positive float, the bit pattern less one is the next smaller float; just below
        // 16384 a step is about 0.001.
        static float StepsBelow(float whole, int steps) =>
            BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(whole) - steps);
    }

    [Fact]
    public void Both_ends_of_a_range_share_a_style()
    {
        // The small end takes on the decimal of the shortened one, but zero stays bare.
        Assert.Equal(("5.0", "12.0K"), (5, 12_000).Prettify());
        Assert.Equal(("0", "12.0K"), (0, 12_000).Prettify());
        Assert.Equal(("5", "9999"), (5, 9999).Prettify());
    }

    /// <summary>
    /// Seconds are dropped once there are days, unless asked for. Half a second below zero shows no
    /// sign, and the last row is TimeSpan.MinValue, which can't be negated.
    /// </summary>
    [Theory]
    [InlineData("00:59:05", false, "59:05")]
    [InlineData("01:00:00", false, "01:00:00")]
    [InlineData("1.02:03:04", false, "1D 02:03")]
    [InlineData("1.02:03:04", true, "1D 02:03:04")]
    [InlineData("-00:01:05", false, "-01:05")]
    [InlineData("-01:02:05", false, "-01:02:05")]
    [InlineData("-1.02:00:00", false, "-1D 02:00")]
    [InlineData("-00:00:00.5", false, "00:00")]
    [InlineData("-10675199.02:48:05.4775808", false, "-10675199D 02:48")]
    public void Durations_read_as_a_clock(string duration, bool withSeconds, string expected) =>
        Assert.Equal(expected, TimeSpan.Parse(duration).Prettify(withSeconds));

    [Fact]
    public void A_week_that_starts_on_Monday_takes_in_the_Sunday_after()
    {
        // DayOfWeek counts Sunday as 0, before Monday, so a plain subtraction would miss the week
        // that is ending.
        var sunday = new DateTime(2027, 3, 14, 23, 59, 0, DateTimeKind.Utc);
        Assert.Equal(new DateTime(2027, 3, 8), sunday.StartOfWeek(DayOfWeek.Monday));
    }

    [Fact]
    public void Line_breaks_typed_as_escapes_become_real_ones()
    {
        var nl = Environment.NewLine;
        // The verbatim string holds real backslashes; the pair \r\n must become one break, not
        // two.
        Assert.Equal($"One{nl}Two{nl}Three", @"One\r\nTwo\rThree".FixNewLinesForUiText());
    }
}
