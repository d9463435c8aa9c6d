using System.Globalization;

namespace Orvel.Engine.Assets;

/// <summary>
/// The values that an authored number can sensibly take, written where the number is declared; the content check
/// faults any other.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;

    public bool Holds(double value) => value >= min && value <= max;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{min} to {max}");
}
