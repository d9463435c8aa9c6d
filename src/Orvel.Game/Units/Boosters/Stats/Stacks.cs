namespace Orvel.Game.Units;

/// <summary>The stacking rule shared by stat modifiers and resists.</summary>
internal static class Stacks
{
    /// <summary>One more stack, unless the cap is reached. A cap of 0 or less is no cap.</summary>
    public static int AddOne(int count, int cap) => cap <= 0 || count < cap ? count + 1 : count;
}
