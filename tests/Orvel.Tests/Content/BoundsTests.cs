/*
 * Guards the Within bounds from two sides: numbers whose names suggest a measure must have them,
 * and bounds that are declared must be able to refuse something. The first test sees only the
 * members that a content check meets in a world on a fake machine, while the second finds its
 * members by reflection over two assemblies.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvel.Tests;

public partial class BoundsTests
{
    [Fact]
    public void Every_authored_speed_delay_radius_count_weight_chance_and_multiplier_has_bounds()
    {
        var unbounded =
            from member in NumbersMet()
            where MeasuresAKind().IsMatch(member.Name) && member.GetCustomAttribute<WithinAttribute>() is null
            select $"{member.DeclaringType!.Name}.{member.Name}";
        Assert.Empty(unbounded);
    }

    [Fact]
    public void Every_bound_can_fail()
    {
        var loose =
            from type in new[] { typeof(OrvelGame), typeof(World) }.SelectMany(assembly => assembly.Assembly.GetTypes())
            from member in type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            let bounds = member.GetCustomAttribute<WithinAttribute>()
            where bounds is not null && !CanFail(bounds, member)
            select $"{type.Name}.{member.Name} ({bounds})";
        Assert.Empty(loose);
    }

    // Nothing that this game measures runs to ten million.
    private const double Loosest = 10_000_000;

    private static bool CanFail(WithinAttribute bounds, MemberInfo member)
    {
        var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
        // An int? is judged by the limits of int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        var (lowest, highest) = type == typeof(int) ? (int.MinValue, int.MaxValue) : (double.MinValue, double.MaxValue);
        // Bounds pass if they form a real interval within ten million either way and at least one
        // end is tighter than the type's own limit. Within(0, 50) passes; an upper end of
        // 20,000,000 fails, and so does Within(5, 5).
        return bounds.Min < bounds.Max
            && bounds.Min >= -Loosest
            && bounds.Max <= Loosest
            && (bounds.Min > lowest || bounds.Max < highest);
    }

    private static HashSet<MemberInfo> NumbersMet()
    {
        var machine = new FakeMachine();
        using var world = OrvelGame.CreateWorld(machine.Host);
        var check = new ContentCheck(world.Content);
        check.Run();
        return check.NumbersMet;
    }

    [GeneratedRegex(
        "speed|velocity|delay|time|duration|interval|cooldown|period|radius|distance|length|width|count|weight|chance|percent|pct|multipl|modifier|rate",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex MeasuresAKind();
}
