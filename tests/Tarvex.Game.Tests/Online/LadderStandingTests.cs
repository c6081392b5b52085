/*
 * Checks the arithmetic of a ladder standing: each row applies a signed change to a tier, points
 * and deficit, then compares the new standing and the number shown.
 */
namespace Tarvex.Game.Tests;

public sealed class LadderStandingTests
{
    /// <summary>
    /// Below tier 6 a win is cut at 100 points: 90 + 15 promotes with 10 shown. At zero points, a
    /// deficit of -30 demotes to 100 - 30 = 70 points, while -29 does not.
    /// </summary>
    [Theory]
    [InlineData(2, 40, -12, +15, /* after */ 2, 55, 0, 15)]
    [InlineData(2, 85, 0, +15, /* after */ 3, 0, 0, 15)]
    [InlineData(2, 90, 0, +15, /* after */ 3, 0, 0, 10)]
    [InlineData(6, 350, 0, +15, /* after */ 6, 365, 0, 15)]
    [InlineData(2, 16, -40, -15, /* after */ 2, 1, -40, 15)]
    [InlineData(2, 10, 0, -15, /* after */ 2, 0, -5, 0)]
    [InlineData(2, 0, -14, -15, /* after */ 2, 0, -29, 0)]
    [InlineData(2, 0, -15, -15, /* after */ 1, 70, -30, 0)]
    [InlineData(1, 15, -40, -15, /* after */ 0, 60, -40, 0)]
    [InlineData(3, 0, -95, -15, /* after */ 2, 0, -110, 0)]
    [InlineData(0, 0, -95, -15, /* after */ 0, 0, -110, 0)]
    public void A_result_moves_points_tier_and_deficit(
        int tier, int points, int deficit, int change, int newTier, int newPoints, int newDeficit, int shown)
    {
        var before = new LadderStanding(tier, points, deficit);
        Assert.Equal((new(newTier, newPoints, newDeficit), shown), change > 0 ? before.Win(change) : before.Lose(-change));
    }
}
