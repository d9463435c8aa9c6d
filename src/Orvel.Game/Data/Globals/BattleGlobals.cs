namespace Orvel.Game.Data;

/// <summary>The tuning that all battles share. Times are in seconds.</summary>
public sealed class BattleGlobals : Definition, IDefinitionSingle
{
    /// <summary>Measured in unscaled time, for each unit by itself.</summary>
    public float minimalIntervalBetweenHitEffects = 0.33f;
    public float playerHurtInterval = 0.25f;

    /// <summary>How long a valid target is kept before a nearer one may replace it.</summary>
    public float updateTargetInterval = 1;
    public float minimumMinAttackRange = 1.5f;
    public float moveActionSpeedMultiplier = 7;
    public AudioClip? killAllMonstersAudioClip;

    /// <summary>The most enemies that may remain for stragglers to be killed automatically.</summary>
    public int AutoKillSwarmsAndRangedCount = 4;
    public float autoKillScreenSizeCheckModifier = 1;
    public AfterLevelUpSettings afterLevelUpSettings = new();
    public int MaxEnemiesAtTimeCount = 40;
    public int MaxEnemiesAtTimeEndlessCount = 60;
    public QuickBuffsSet defaultQuickBuffsSet = null!;
    public int maxAdsQuickBuffsReRollsPerSession = 2;
    public float weaponChangeCooldown = 5;
    public string nickName = "vorel hero";

    /// <summary>The hero's protection after he has chosen a level-up buff.</summary>
    public sealed class AfterLevelUpSettings
    {
        public float invulnerabilityTime = 1;
        public Template? vfx;
    }
}
