namespace Orvel.Game.Data;

/// <summary>A preview of a reward whose count lies somewhere in a range.</summary>
public sealed class RangedRewardData : BasePreviewRewardData
{
    public RangedRewardData(IRewardCellData data, (int Min, int Max) values)
        : base(data)
    {
        if (values == (0, 0))
            return;
        var (min, max) = values.Prettify();
        Text = $"x{min}-{max}";
    }
}
