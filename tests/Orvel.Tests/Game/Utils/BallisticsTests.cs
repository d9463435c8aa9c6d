/*
 * Checks that a computed launch velocity really lands a projectile at the target's x and z.
 */
namespace Orvel.Tests;

public class BallisticsTests
{
    [Theory]
    [InlineData(3, 4, 12)]
    [InlineData(-30, 10, 2)]
    [InlineData(0, 0, 5)]
    public void A_lob_comes_down_under_its_target_however_far_or_near(float x, float z, float speed)
    {
        const float Gravity = 9.81f;
        var start = new Vector3(0, 2, 0);
        var launch = BallisticsUtils.LaunchVelocity(start, new Vector3(x, 5, z), speed, Gravity);

        // Positive root of 2 + vy·t - g·t²/2 = 0, the time to reach height 0.
        var flight = (launch.Y + MathF.Sqrt(launch.Y * launch.Y + 2 * Gravity * start.Y)) / Gravity;
        Assert.InRange(Vector2.Distance(launch.XZ() * flight, new Vector2(x, z)), 0, 0.01f);
        Assert.True(launch.Length() >= speed - 0.001f);
    }
}
