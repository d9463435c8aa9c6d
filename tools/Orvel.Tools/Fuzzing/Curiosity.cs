namespace Orvel.Tools.Fuzzing;

/// <summary>Chooses at random, but the more often it has chosen a thing, the less it cares for it.</summary>
internal sealed class Curiosity(IRandom dice)
{
    private readonly Dictionary<string, int> _times = [];

    public T Choose<T>(List<T> things, Func<T, string> nameOf)
    {
        var names = things.ConvertAll(thing => nameOf(thing));
        // Twenty cells of one list are one thing to try, not twenty.
        var weights = names.ConvertAll(name =>
            1 / MathF.Sqrt(1 + _times.GetValueOrDefault(name)) / names.Count(other => other == name)
        );
        var (index, rest) = (0, dice.Value * weights.Sum());
        while (index < things.Count - 1 && (rest -= weights[index]) > 0)
            index++;
        _times[names[index]] = _times.GetValueOrDefault(names[index]) + 1;
        return things[index];
    }
}
