namespace Orvel.Tools.Play;

/// <summary>How much a player who reads the cards, but has not worked out the numbers, wants each buff.</summary>
internal static class BuffTaste
{
    private const float Whim = 3;

    public static float Of(QuickBuff buff, float healthShare, IRandom dice) =>
        dice.Range(0, Whim)
        + buff.Name switch
        {
            "BuffHeal" => 16 * (1 - healthShare) - 2,
            "BuffDamage" or "BuffAttackSpeed" or "BuffExtraShot" or "BuffDrone" or "BuffTesla" or "BuffRevive" => 5,
            "BuffMaxHealth" or "BuffArmor" or "BuffShield" or "BuffRegen" or "BuffVampire" => 3.5f
                + 3 * (1 - healthShare),
            "BuffGreed" or "BuffMagnet" or "BuffLoan" or "BuffThorns" => 1.5f,
            _ => 3.5f,
        };
}
