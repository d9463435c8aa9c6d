/*
 * Shows a stat as its current value and, in green, the next one. The public fields choose the
 * number format and the unit, and must be set before Setup, which builds the text from them.
 */
using System.Globalization;
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One stat of a weapon, followed by its next level's value where that differs.</summary>
public sealed class WeaponCharacteristicView : Widget
{
    private const string InfinityStr = "NA";
    private const string NextPrefix = "<color=#A4E08C> > ";
    private const string NextPostfix = "</color>";

    public bool isFixedPointVal;
    public int numbersAfterDot = 2;
    public string postFix = "";

    public Label Title { get; private set; } = null!;

    public Label Curr { get; private set; } = null!;

    /// <summary>
    /// Also brings back a row that was hidden for an earlier weapon.
    /// </summary>
    public void Setup(float currVal, float nextVal)
    {
        SetActive(true);
        // Without decimals, the whole figures are compared, so a change too small to be seen adds
        // no second number.
        var differs = isFixedPointVal ? currVal != nextVal : currVal.WholeFigure() != nextVal.WholeFigure();
        Curr.Text = ConvertToStr(currVal) + (differs ? NextPrefix + ConvertToStr(nextVal) + NextPostfix : "");
    }

    public void SetActive(bool state) => Node.Active = state;

    /// <summary>
    /// An infinite fixed-point value, such as a rate of 1 / 0, reads "NA" with the unit still
    /// added: "NA/s". The invariant culture keeps the decimal point a dot on every device.
    /// </summary>
    public string ConvertToStr(float val) =>
        (
            !isFixedPointVal ? val.WholeFigure().ToString(CultureInfo.InvariantCulture)
            : float.IsInfinity(val) ? InfinityStr
            : val.ToString($"F{numbersAfterDot}", CultureInfo.InvariantCulture)
        ) + postFix;

    protected override Component BuildLayout() =>
        Image("Rounded", Theme.Well)
            .Padded(24, 0)
            .Holding(
                Row(Title = Label(Theme.Note).AlignedLeft().Flexible(), Curr = Label(Theme.Strong with { Size = 34 }))
                    .Gap(Theme.SmallGap)
            );
}
