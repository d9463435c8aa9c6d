namespace Orvel.Tools.Fuzzing;

/// <summary>The monkey's ways to roll.</summary>
internal static class Dice
{
    extension(IRandom dice)
    {
        public T Pick<T>(IReadOnlyList<T> things) => things[dice.Range(0, things.Count)];

        /// <summary>Between two bounds above 0, as likely to be small as large on a scale of doublings.</summary>
        public float Magnitude(float min, float max) => min * MathF.Pow(max / min, dice.Value);
    }
}
