/*
 * Converts one JSON node into a value of a plain type, with the declared type, not the JSON,
 * choosing the reading. TryRead wraps Read: a null from Read means that the type is not a plain
 * one and yields false, while JSON that does not fit a plain type ends in a fault at the path.
 * Numbers supplies the components of vectors and of Euler angles.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Engine.Assets;

/// <summary>Reads numbers, texts, enumerations, vectors and colours.</summary>
internal static class PlainValues
{
    public static bool TryRead(Type type, JsonNode json, ContentPath path, out object? value)
    {
        try
        {
            value = Read(type, json);
            return value is not null;
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidOperationException or ArgumentException or OverflowException)
        {
            // For an enumeration the fault also lists the names that would have been accepted.
            var choices = type.IsEnum ? $" ({string.Join(", ", Enum.GetNames(type))})" : "";
            throw path.Fault($"{json.ToJsonString()} is not a {type.Name}{choices}");
        }
    }

    private static object? Read(Type type, JsonNode json)
    {
        if (type == typeof(float))
            return json.GetValue<float>();
        if (type == typeof(string))
            return json.GetValue<string>();
        if (type == typeof(bool))
            return json.GetValue<bool>();
        if (type == typeof(int))
            return json.GetValue<int>();
        if (type.IsEnum)
            return Enum.Parse(type, json.GetValue<string>(), ignoreCase: true);
        // The bool, float and int types are primitive too but have returned above; a bool could
        // not pass through decimal. A number outside the target's range, such as 300 for a byte,
        // overflows here and becomes a fault in TryRead.
        if (type.IsPrimitive)
            return Convert.ChangeType(json.GetValue<decimal>(), type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return new Vector2(Numbers(json, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(json, 3));
        if (type == typeof(Vector4))
            return new Vector4(Numbers(json, 4));
        if (type == typeof(Quaternion))
            return Rotations.Euler(new Vector3(Numbers(json, 3)));
        if (type == typeof(Color))
            return Color.Parse(json.GetValue<string>());
        if (type == typeof(TimeSpan))
            return TimeSpan.Parse(json.GetValue<string>(), CultureInfo.InvariantCulture);
        return null;
    }

    /// <summary>A list of that many numbers; a single number stands for all of them.</summary>
    private static float[] Numbers(JsonNode json, int count)
    {
        if (json.GetValueKind() == JsonValueKind.Number)
            return [.. Enumerable.Repeat(json.GetValue<float>(), count)];
        // An object or a text makes AsArray throw, and a wrong count or a null item throws below;
        // TryRead turns each into the same kind of fault.
        var list = json.AsArray();
        return list.Count == count
            ? [.. list.Select(item => item?.GetValue<float>() ?? throw new FormatException())]
            : throw new FormatException();
    }
}
