using System.Globalization;

namespace Orvel.Game.Utils;

/// <summary>A world service that builds the two-decimal text of a value once.</summary>
public sealed class FloatToStringCache
{
    private readonly Dictionary<float, string> _cache = [];

    public string GetString(float value) =>
        _cache.TryGetValue(value, out var text)
            ? text
            : _cache[value] = value.ToString("F2", CultureInfo.InvariantCulture);
}
