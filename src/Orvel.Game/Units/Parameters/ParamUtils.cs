namespace Orvel.Game.Units;

/// <summary>Names of unit values as item descriptions show them.</summary>
public static class ParamUtils
{
    public static string ToPrettyStr(this ParamType p) =>
        Enum.GetName(p) ?? throw new ArgumentOutOfRangeException(nameof(p), p, null);
}
