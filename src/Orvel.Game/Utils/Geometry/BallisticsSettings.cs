/*
 * Authored numbers for a thrown drop. The Within bounds hold the annotated fields in range, and
 * Check adds the rule for gravity, whose limit of 0 is itself refused.
 */
namespace Orvel.Game.Utils;

/// <summary>How a drop is thrown and how it bounces.</summary>
public sealed class BallisticsSettings : IChecked
{
    public bool doBallisticDrop = true;

    [Within(0, 50)]
    public float dropSpeed = 3;

    [Within(0, 100)]
    public float launchVelocity = 5;
    public float dropGravity = 9.81f;

    [Within(0, 10)]
    public int bounceCount = 1;

    [Within(0, 5)]
    public float velocityMultiplierAfterEachBounce = 0.5f;

    [Within(0, 50)]
    public float maxLifeTime = 5;

    public void Check(ContentCheck check) => check.Require(dropGravity > 0, "the gravity must be above 0");
}
