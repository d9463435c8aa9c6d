using System.Globalization;

namespace Orvel.Game.Utils;

/// <summary>A world service that builds the text of a number once, for labels that are refreshed every frame.</summary>
public sealed class IntToStringCache
{
    private const int PreparedUpTo = 100;

    private readonly Dictionary<decimal, string> _cache = [];
    private readonly Dictionary<decimal, string> _prettified = [];

    public IntToStringCache()
    {
        for (var value = 0; value <= PreparedUpTo; value++)
            GetString(value);
    }

    public string GetString(decimal value) =>
        _cache.TryGetValue(value, out var text) ? text : _cache[value] = value.ToString(CultureInfo.InvariantCulture);

    public string GetPretty(decimal value) =>
        _prettified.TryGetValue(value, out var text) ? text : _prettified[value] = value.Prettify();
}
