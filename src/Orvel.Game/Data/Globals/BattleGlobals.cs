namespace Orvel.Game.Data;

/// <summary>The tuning that all battles share. Times are in seconds.</summary>
public sealed class BattleGlobals : Definition, IDefinitionSingle
{
    /// <summary>Measured in unscaled time, for each unit by itself.</summary>
    [Within(0, 5)]
    public float minimalIntervalBetweenHitEffects = 0.33f;

    [Within(0, 5)]
    public float playerHurtInterval = 0.25f;

    /// <summary>How long a valid target is kept before a nearer one may replace it.</summary>
    [Within(0, 10)]
    public float updateTargetInterval = 1;
    public float minimumMinAttackRange = 1.5f;

    [Within(0, 100)]
    public float moveActionSpeedMultiplier = 7;
    public AudioClip? killAllMonstersAudioClip;

    /// <summary>The most enemies that may remain for stragglers to be killed automatically.</summary>
    [Within(0, 50)]
    public int AutoKillSwarmsAndRangedCount = 4;

    [Within(0, 10)]
    public float autoKillScreenSizeCheckModifier = 1;
    public AfterLevelUpSettings afterLevelUpSettings = new();

    [Within(0, 500)]
    public int MaxEnemiesAtTimeCount = 40;

    [Within(0, 1000)]
    public int MaxEnemiesAtTimeEndlessCount = 60;
    public QuickBuffsSet defaultQuickBuffsSet = null!;
    public int maxAdsQuickBuffsReRollsPerSession = 2;

    [Within(0, 50)]
    public float weaponChangeCooldown = 5;
    public string nickName = "vorel hero";

    /// <summary>The hero's protection after he has chosen a level-up buff.</summary>
    public sealed class AfterLevelUpSettings
    {
        [Within(0, 10)]
        public float invulnerabilityTime = 1;
        public Template? vfx;
    }
}
