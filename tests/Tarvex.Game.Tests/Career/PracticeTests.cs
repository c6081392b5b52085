/*
 * Checks practice matches against the teams of a stage, the reward for beating them all, and the
 * popup that shows a team. Challenge plays one match from the practice panel and returns once the
 * main scene stands, so calls can follow one another. The reward is tested both through the Claim
 * button and by calling TakeReward directly.
 */
namespace Tarvex.Game.Tests;

public sealed class PracticeTests
{
    [Fact]
    public void BeatingEveryTeamOfAStagePaysItsBoxOnceAndALossMarksNothing()
    {
        using var game = GameDriver.WithCareer();
        game.Tap("Practice");
        var opponents = PracticeMatchUI.instance.Category.multiTeams.ConvertAll(team => team.teamName);
        int round = game.Data.LeagueCurrentRound;

        Challenge(game, opponents[0], win: false);
        // The first opponent is lost to before it is beaten, to show that a loss leaves no mark.
        Assert.Empty(PracticeMatch.instance.BeatenTeamIDs());
        foreach (string opponent in opponents)
        {
            // Checked ahead of every win, so the box is still closed with one team left to beat.
            Assert.False(game.CanPress("Claim"));
            Challenge(game, opponent, win: true);
        }

        game.Tap("Claim");
        game.Restart();
        game.Tap("Practice");

        // The one card survives the restart, and the claimed box can't be claimed again.
        Assert.Single(game.Data.subplayerList);
        Assert.True(game.Shows("3 of 3 beaten") && game.Shows("Collected") && !game.Shows("Claim"));
        Assert.Equal(round, game.Data.LeagueCurrentRound);
    }

    [Fact]
    public void APackageRewardDrawsFiveCardsForEachOfItsValueAndOnlyWhenEarned()
    {
        using var game = GameDriver.WithCareer();
        var category = new MatchCategory { rewards = new RewardItem("3012") };
        // The category isn't marked On yet, so nothing is drawn.
        Assert.Empty(PracticeMatch.TakeReward(category));

        category.rewardOn = MatchCategory.Type.On;
        Assert.Equal(10, PracticeMatch.TakeReward(category).Count);
        // Taking the reward uses it up; a second call gives no cards and the total stays at ten.
        Assert.Empty(PracticeMatch.TakeReward(category));
        Assert.Equal(10, game.Data.subplayerList.Count);
    }

    [Fact]
    public void TheTeamPopupShowsChemistryAndLeavesTheTeamWithoutIt()
    {
        using var game = GameDriver.WithCareer();
        var team = new MultiTeam(game.Data.leagueOriginList[0].leagueGroups[0].teamList[0]);
        var (power, bonus) = (team.topPlayer.totalPower, Squad.instance.EnemyCheckTeamChame(team));

        PopupTeam.instance.ShowOffPopupTeam(team);

        Assert.NotEqual(0, bonus);
        Assert.Equal(power + bonus, PopupTeam.instance.players[0].playerData!.totalPower);
        // The bonus goes on the popup's displayed player alone. Were it written into either team,
        // showing the popup would change the team's strength.
        Assert.Equal((power, power), (team.topPlayer.totalPower, PopupTeam.instance.multiTeam.topPlayer.totalPower));
    }

    /// <summary>
    /// Decides the result by shifting the player's whole team 45 up or down for the match, then
    /// applies the opposite shift so the next challenge starts from the same strength.
    /// </summary>
    static void Challenge(GameDriver game, string opponent, bool win)
    {
        const int Overwhelming = 45;
        int edge = win ? Overwhelming : -Overwhelming;
        game.Data.playerTeam.PlayersPlusStat(edge);
        game.Tap("Challenge", inRow: opponent);
        game.WatchMatch();
        game.Data.playerTeam.PlayersPlusStat(-edge);
        ShopRewards.instance.rewardsOn = NoticeUI.instance.reviewOn = false;
        game.Tap(IngameUI.instance.finalResultButton);
        game.RunUntil(() => game.StandsOn(SceneManger.Scenes.Main));
    }
}
