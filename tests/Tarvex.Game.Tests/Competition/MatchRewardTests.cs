/*
 * Checks what a finished match pays in gold, account experience and ranked points, by setting the
 * result on Ingame and calling one reward method with a chosen match time. The last test plays
 * whole competitions instead and looks at the mean. The result, tier and matches of the day must
 * be set before the call, since the method reads them from shared objects.
 */
namespace Tarvex.Game.Tests;

public sealed class MatchRewardTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartCareer();

    static Ingame Match => Ingame.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A quick win pays more and a quick defeat less: 204 against 96 at 2300, and 150 each at 6000.
    /// With 99 matches played the gold stops, but the experience of 61 stays.
    /// </summary>
    [Theory]
    [InlineData(true, 2300, 0, 204, 61)]
    [InlineData(false, 2300, 0, 96, 51)]
    [InlineData(true, 6000, 0, 150, 50)]
    [InlineData(false, 6000, 0, 150, 40)]
    [InlineData(true, 2300, 98, 204, 61)]
    [InlineData(true, 2300, 99, 0, 61)]
    public void GoldAndExperienceFollowTheTimeUntilTheDaysLimit(bool won, int time, int playedToday, int gold, int experience)
    {
        (Match.yourTaeamWin, game.Data.dayMatch) = (won, playedToday);
        Match.TimeCalGoldVspoint(time);
        Assert.Equal((gold, experience), (Match.plusGold, Match.ConvertPlayerPlusExp(time)));
    }

    /// <summary>
    /// The factor of 5 carries the account from level 1 to 3, paying 100 and 114. A later match
    /// without a new level must start again from 0.
    /// </summary>
    [Fact]
    public void EveryAccountLevelPaysOnce()
    {
        (Match.yourTaeamWin, Match.plusExpPercent) = (true, 5);
        Match.PlusPlayerExp(time: 5000);
        Match.GrantExperience(time: 5000);
        Assert.Equal((3, 100 + 114), (game.Data.accountPlayer.level, Match.plusPlayerLvGold));

        Match.plusExpPercent = 1;
        Match.PlusPlayerExp(time: 5000);
        Assert.Equal(0, Match.plusPlayerLvGold);
    }

    /// <summary>
    /// For a defeat the number is the size of the loss. It shrinks from 21 to 10 against a stronger
    /// opponent and stops at 0, so it can't turn into a gain.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3, 21)]
    [InlineData(true, 3, 1, 21)]
    [InlineData(true, 3, 5, 30)]
    [InlineData(false, 3, 1, 21)]
    [InlineData(false, 3, 5, 10)]
    [InlineData(false, 0, 6, 0)]
    public void RankedPointsFollowTheGapAndALossNeverGains(bool won, int tier, int theirTier, int points)
    {
        (Match.yourTaeamWin, game.Data.rate, FBData.instance.enemyTeam.rate) = (won, tier, theirTier);
        Match.ConvetVspoint(time: 2500);
        Assert.Equal(points, Match.plusVspoint);
    }

    /// <summary>
    /// Tier 3 adds 60 to the 200 of a friendly match. At 99 points the win can lift the tier, and
    /// the pay must not follow it.
    /// </summary>
    [Theory]
    [InlineData(false, 260)]
    [InlineData(true, 200)]
    public void OnlyARankedMatchPaysForTheTierAtItsStart(bool friendly, int gold)
    {
        (FBData.instance.multiplay, game.Data.friendlyMatch) = (true, friendly);
        (Match.yourTaeamWin, game.Data.rate, game.Data.vsPoint) = (true, 3, 99);
        Match.TimeCalGoldVspoint(time: 2500);
        Assert.Equal(gold, Match.plusGold);
    }

    [Fact]
    public void ASeasonsMatchesPayAboutThreeToFourThousand()
    {
        // Twelve seeds cover each of the four leagues three times, with teams strengthened by 0 to
        // 11, so the mean doesn't rest on one lucky career.
        double mean = Enumerable.Range(0, 12).Average(seed =>
        {
            using var career = new GameDriver(seed).StartCareer(league: seed % 4);
            career.Data.playerTeam.PlayersPlusStat(seed);
            int gold = 0;
            career.AfterGame = match =>
            {
                GameDriver.PayMatch(match);
                gold += match.plusGold;
            };
            career.PlayCompetition();
            return gold;
        });
        Assert.InRange(mean, 3000, 4000);
    }
}
