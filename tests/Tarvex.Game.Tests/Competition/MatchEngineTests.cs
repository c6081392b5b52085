/*
 * Checks the rules of a match on the engine's own fields, from the draws in one lane to the
 * experience paid at the end. A test calls Simul, overwrites the score, outcomes or tactics it
 * needs, runs one step such as NextPhase or LaneCalVP, and reads what that step left. With the
 * user's team Simul stops at the start, at 50 points, while teams 2 and 3 are played to the end
 * within the call. Much of the state sits in singletons and in the teams themselves, so whether a
 * value is set before or after Simul matters.
 */
using static Tarvex.Game.MatchEngine;

namespace Tarvex.Game.Tests;

public sealed class MatchEngineTests : IDisposable
{
    readonly GameDriver game = new();
    readonly Ingame ingame;
    readonly InstantMatch screen;
    readonly MultiTeam user = Teams.Even(Team.UserID, 100), rival = Teams.Even(2, 100);

    public MatchEngineTests()
    {
        ingame = game.Scene.Get<Ingame>();
        screen = new InstantMatch();
        // Without this EndIngame would pay experience by the tutorial's formula, which one test
        // below switches back on.
        game.Data.tutorialPassed = true;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The share of wins is measured over 4000 matches, so the bounds leave room for chance. The
    /// range for equal teams reaches further above one half than below it, since a tied draw goes
    /// to the first team.
    /// </summary>
    [Theory]
    [InlineData(100, 0.48, 0.60)]
    [InlineData(94, 0.15, 0.26)]
    [InlineData(90, 0.04, 0.11)]
    public void ASmallGapInPowerDecidesMostMatches(int power, double least, double most)
    {
        var challenger = Teams.Even(3, power);
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => ingame.DecideAside(challenger, rival)) / 4000.0, least, most);
    }

    [Fact]
    public void PowerlessTeamsTieEveryDrawInFavourOfTheFirstAndShareTheirGradesEqually()
    {
        // With no power both teams draw the same, so each comparison is a tie and the first team
        // takes it.
        var (first, second) = (Teams.Even(2, 0), Teams.Even(3, 0));
        // Three lanes at 5 points make 15 a phase, so three phases lift the score from 50 to 95
        // and the operation carries it to 100.
        ingame.Simul(first, second);

        // Three lane phases of 15 points, and one operation.
        Assert.Equal((true, 100, 4), (ingame.yourTaeamWin, ingame.victoryPoint, ingame.timePoint));
        Assert.All(first.grade, grade => Assert.InRange(grade, 9, 10));
        Assert.All(second.grade, grade => Assert.InRange(grade, 1, 3));
    }

    /// <summary>
    /// The first i draws are 7 against 7, which count for the user as ties, and the rest are 6
    /// against 7, which are lost. So tied is the number of draws won: 4 of 10 give band 2, 5 give
    /// 3, and 8 or more give 6.
    /// </summary>
    [Fact]
    public void DrawsAreComparedInBands()
    {
        ingame.Simul(user, rival);
        var bands = Enumerable.Range(0, testNum + 1).Select(tied =>
        {
            for (int i = 0; i < testNum; i++)
                (user.randomPower[MatchRow.Mid, i], rival.randomPower[MatchRow.Mid, i]) = (i < tied ? 7 : 6, 7);
            ingame.ComparePower();
            return (int)ingame.winVersus[MatchRow.Mid];
        });
        // The query is lazy, so the comparisons run here, one after another on the same two teams.
        Assert.Equal([0, 0, 1, 1, 2, 3, 4, 5, 6, 6, 6], bands);
    }

    /// <summary>
    /// A teamfight at this stage weighs six times a lane: GWin takes 50 to 55 in the lane and then
    /// to 85. Competition differs, costing one point in a lane and nothing in a teamfight.
    /// </summary>
    [Theory]
    [InlineData(WinLoss.GLose, -5, -30)]
    [InlineData(WinLoss.Lose, -3, -18)]
    [InlineData(WinLoss.Weakness, -1, -6)]
    [InlineData(WinLoss.Competition, -1, 0)]
    [InlineData(WinLoss.Superiority, 1, 6)]
    [InlineData(WinLoss.Win, 3, 18)]
    [InlineData(WinLoss.GWin, 5, 30)]
    public void OutcomesMoveTheScore(WinLoss outcome, int inLane, int inTeamfight)
    {
        ingame.Simul(user, rival);
        Array.Fill(ingame.winVersus, outcome);
        ingame.LaneCalVP(MatchRow.Mid);
        // The change is kept as a fraction of 100, so 55 points are stored as 0.55.
        Assert.Equal((50 + inLane) / 100f, ingame.victoryPointChange[MatchRow.Mid]);
        ingame.TeamfigtAddVP(0);
        Assert.Equal(50 + inLane + inTeamfight, ingame.victoryPoint);
    }

    /// <summary>
    /// The user's own tactics raise the stake even when the lane is lost: 5 + 1 + 1 gives -7. The
    /// rival's 8 for the lane counts in neither case, while online its 8 for the teamfight cuts 18
    /// to 10 before the doubling.
    /// </summary>
    [Theory]
    [InlineData(false, 5 + 2, (15 + 3) * 2)]
    [InlineData(true, 5 + 2, (15 + 3 - 8) * 2)]
    public void TacticsRaiseTheStakesAndOnlyAnOnlineOpponentLowersThem(bool online, int inLane, int inTeamfight)
    {
        FBData.instance.multiplay = online;
        ingame.Simul(user, rival);
        user.managerData.vpValue[MatchRow.AD, MatchPhase.Lane] = user.managerData.vpValue[MatchRow.Sup, MatchPhase.Lane] = 1;
        user.managerData.vpValue[MatchRow.Jungle, MatchPhase.Teamfight] = 3;
        rival.managerData.vpValue[MatchRow.AD, MatchPhase.Lane] = 8;
        rival.managerData.vpValue[MatchRow.Top, MatchPhase.Teamfight] = 8;
        Array.Fill(ingame.winVersus, WinLoss.GLose);

        ingame.LaneCalVP(MatchRow.Bottom);
        // In a lane addVP carries the sign of the outcome; after a teamfight it holds the size of
        // the stake, positive even for GLose.
        Assert.Equal(-inLane, ingame.addVP);
        ingame.TeamfigtAddVP(0);
        Assert.Equal(inTeamfight, ingame.addVP);
    }

    /// <summary>
    /// Lanes go on until three phases are finished, and a fourth follows while the score lies
    /// between 40 and 60. An operation is repeated when the leading side also wins the Side row: 70
    /// with Superiority or 30 with Weakness. A lead that is too small, as 59 with GWin, or a row
    /// that went the other way leads to a teamfight.
    /// </summary>
    [Theory]
    [InlineData(MatchPhase.Lane, 2, 80, WinLoss.Win, MatchPhase.Lane)]
    [InlineData(MatchPhase.Lane, 3, 59, WinLoss.Win, MatchPhase.Lane)]
    [InlineData(MatchPhase.Lane, 3, 60, WinLoss.Win, MatchPhase.Operation)]
    [InlineData(MatchPhase.Lane, 3, 40, WinLoss.Win, MatchPhase.Operation)]
    [InlineData(MatchPhase.Lane, 4, 70, WinLoss.Win, MatchPhase.Teamfight)]
    [InlineData(MatchPhase.Teamfight, 5, 50, WinLoss.Win, MatchPhase.Operation)]
    [InlineData(MatchPhase.Operation, 6, 70, WinLoss.Superiority, MatchPhase.Operation)]
    [InlineData(MatchPhase.Operation, 6, 70, WinLoss.Competition, MatchPhase.Teamfight)]
    [InlineData(MatchPhase.Operation, 6, 30, WinLoss.Weakness, MatchPhase.Operation)]
    [InlineData(MatchPhase.Operation, 6, 30, WinLoss.Win, MatchPhase.Teamfight)]
    [InlineData(MatchPhase.Operation, 6, 59, WinLoss.GWin, MatchPhase.Teamfight)]
    public void TheNextPhaseFollowsFromTheLastAndTheScore(int last, int finished, int score, WinLoss outcome, int next)
    {
        ingame.Simul(user, rival);
        (ingame.activateLane, ingame.activateTeamFight, ingame.activateOperation) = Flags(last);
        (ingame.timePoint, ingame.victoryPoint, ingame.winVersus[MatchRow.Side]) = (finished, score, outcome);
        ingame.NextPhase();
        Assert.Equal(Flags(next), (ingame.activateLane, ingame.activateTeamFight, ingame.activateOperation));

        // Turns a phase into the engine's three flags, of which one at most is set, so that the
        // start and the expected end are written alike.
        static (bool, bool, bool) Flags(int phase) =>
            (phase == MatchPhase.Lane, phase == MatchPhase.Teamfight, phase == MatchPhase.Operation);
    }

    /// <summary>
    /// The rival has no power, so the user wins outright and the base stake is 15. The multiplier
    /// steps up with the phases finished: 5 give 30 and 17 give 180, which shows that addVP is not
    /// cut to the range of the score.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(6, 4)]
    [InlineData(11, 6)]
    [InlineData(13, 8)]
    [InlineData(14, 10)]
    [InlineData(17, 12)]
    public void LaterTeamfightsAreWorthMore(int finished, int multiplier)
    {
        ingame.Simul(user, Teams.Even(2, 0));
        ingame.timePoint = finished;
        ingame.TeamfightPhase();
        Assert.Equal(15 * multiplier, ingame.addVP);
    }

    /// <summary>
    /// Each full ten points away from 50 add 10 to the leader's power of 100: 99 is 49 away and
    /// adds 40, while 59 is 9 away and adds nothing. Both teams have ID 0, so the side has to be
    /// told by the team object and not by its ID.
    /// </summary>
    [Theory]
    [InlineData(59, 100, 100)]
    [InlineData(60, 110, 100)]
    [InlineData(99, 140, 100)]
    [InlineData(41, 100, 100)]
    [InlineData(40, 100, 110)]
    [InlineData(20, 100, 130)]
    public void TheLeadStrengthensItsOwnSideEvenWhenBothTeamsHaveOneID(int score, int firstPower, int secondPower)
    {
        var (first, second) = (Teams.Even(0, 100), Teams.Even(0, 100));
        ingame.Simul(first, second);
        ingame.victoryPoint = score;
        ingame.VPtoPower(first, MatchPhase.Operation);
        ingame.VPtoPower(second, MatchPhase.Operation);
        Assert.Equal((firstPower, secondPower), (first.power[MatchPhase.Operation, 0], second.power[MatchPhase.Operation, 0]));
    }

    /// <summary>
    /// A share of 101 exceeds a whole hundred, so the lane is certain. If the first team's shares
    /// served both junglers, the second would go to Bottom as well.
    /// </summary>
    [Fact]
    public void JunglersOfTwoStoredTeamsGankByTheirOwnShares()
    {
        var (first, second) = (Teams.Even(0, 100), Teams.Even(0, 100));
        first.managerData.gangPercentValue[MatchLane.Bottom] = 101;
        (second.managerData.gangPercentValue[MatchLane.Bottom], second.managerData.gangPercentValue[MatchLane.Mid]) = (0, 101);
        // An opponent's tactics count in an online match, and the lanes are chosen within Simul,
        // so both the shares and this flag come first.
        FBData.instance.multiplay = true;
        ingame.Simul(first, second);
        Assert.Equal([MatchLane.Bottom, MatchLane.Mid], ingame.jungleWay);
    }

    /// <summary>
    /// The time bounds are exclusive: the bonus holds before earlyTime, and the penalty begins
    /// after lateTime, not at it. With the jungler's tactic on, each of the five stacks set below
    /// takes off jungleFailGang percent.
    /// </summary>
    [Theory]
    [InlineData("100411111", MatchRow.Jungle, 5, 0)]
    [InlineData("100401111", MatchRow.Jungle, 5, -5 * Tuning.Tactics.jungleFailGang)]
    [InlineData("100411011", MatchRow.AD, Tuning.Tactics.earlyTime - 1, Tuning.Tactics.abilityPlus)]
    [InlineData("100411011", MatchRow.AD, Tuning.Tactics.lateTime, 0)]
    [InlineData("100411011", MatchRow.AD, Tuning.Tactics.lateTime + 1, -Tuning.Tactics.abilityPlus)]
    [InlineData("120411111", MatchRow.Sup, 5, Tuning.Tactics.abilityPlus)]
    public void TacticsChangeWhatAPlayerDrawsFromInATeamfight(string tactics, int position, int finished, int percent)
    {
        var team = Teams.Even(Team.UserID, 1000);
        Manager.instance.ConvertToManagerList(tactics);
        ingame.Simul(team, rival);
        (ingame.timePoint, ingame.jungleStack[FirstSide]) = (finished, 5);

        // The largest of 5000 draws stands in for the upper end of the range, which cannot be read
        // directly.
        int highest = Enumerable.Range(0, 5000).Max(_ =>
        {
            ingame.TeamfightRandomPower(team);
            return team.randomPower[position, 0];
        });
        // Power is 1000 and both factors are percentages, so 1000 * (100 + percent) / 100 * share
        // / 100 shortens to this.
        int expected = (100 + percent) * Tuning.Engine.percentTeamfight[position] / 10;
        // The top value may not come up in the sample, so a little less passes, but nothing above
        // it does.
        Assert.InRange(highest, expected - 4, expected);
    }

    /// <summary>
    /// Grades start at 6. When only the own jungler comes, the gain of 0.4 is split by
    /// contribution, 300 to 100, into 0.3 and 0.1. When both come, 0.8 is split into 0.6 and 0.2.
    /// Winning against a gank without help gives the laner 0.6 alone.
    /// </summary>
    [Theory]
    [InlineData(MatchLane.Mid, MatchLane.Mid, 6.4f, 6f, 5.6f)]
    [InlineData(MatchLane.Top, MatchLane.Mid, 6.3f, 6.1f, 5.8f)]
    [InlineData(MatchLane.Mid, MatchLane.Top, 6.6f, 6f, 5.4f)]
    [InlineData(MatchLane.Top, MatchLane.Top, 6.6f, 6.2f, 5.6f)]
    public void ALaneWonSevenToThreeIsGradedByWhoCameToHelp(int ownGank, int otherGank, float top, float jungler, float rivalTop)
    {
        ingame.Simul(user, rival);
        (user.contribution[MatchRow.Top], user.contribution[MatchRow.Jungle]) = (300, 100);
        (ingame.jungleWay[FirstSide], ingame.jungleWay[SecondSide], ingame.compare[MatchRow.Top]) = (ownGank, otherGank, 7);
        ingame.LanePhaseCalLane(MatchRow.Top);

        Assert.Equal(top, user.grade[MatchRow.Top], 0.001f);
        Assert.Equal(jungler, user.grade[MatchRow.Jungle], 0.001f);
        Assert.Equal(rivalTop, rival.grade[MatchRow.Top], 0.001f);
    }

    /// <summary>
    /// Top and AD tie at 8 and AD is chosen. At score 0 the user has lost, so the rival's Sup is
    /// the MVP although the user's grades are as high, and no bonus is paid.
    /// </summary>
    [Theory]
    [InlineData(100, Player.playerPosition.AD, Tuning.Engine.winGradeConvertExp, Tuning.Engine.MVPConvertExp)]
    [InlineData(0, Player.playerPosition.Sup, Tuning.Engine.lossGradeConvertExp, 0)]
    public void TheMVPIsTheWinnersBestAndOnlyOursEarnsABonus(int score, Player.playerPosition mvp, float perGrade, int bonus)
    {
        ingame.Simul(user, rival);
        user.grade[MatchRow.Top] = user.grade[MatchRow.AD] = rival.grade[MatchRow.Sup] = 8;
        (ingame.victoryPoint, ingame.plusExpPercent) = (score, 2);
        ingame.EndIngame();

        // The factor of 2 is applied before the fraction is cut off. Grades the test leaves alone
        // stay at 6.
        int Earned(float grade) => (int)(2 * (grade * perGrade + Tuning.Engine.plusBaseExp));
        Assert.Equal(mvp, ingame.MVPPositon);
        Assert.Equal([Earned(8), Earned(6), Earned(6), Earned(8) + 2 * bonus, Earned(6)], ingame.plusExp);
    }

    /// <summary>
    /// A score of 0 is a defeat, and 1 is the grade whose pay must still cover the first level. The
    /// sum is rounded here, whereas the usual formula cuts it off.
    /// </summary>
    [Fact]
    public void TheTutorialsMatchPaysByGradeAloneAndEvenARoutMakesAFirstLevel()
    {
        game.Data.tutorialPassed = false;
        ingame.Simul(user, rival);
        Array.Fill(user.grade, 1);
        user.grade[MatchRow.Mid] = 7.5f;
        ingame.victoryPoint = 0;
        ingame.EndIngame();

        int Earned(float grade) => (int)MathF.Round(
            Tuning.Engine.TutorialExpFactor * (grade * Tuning.Engine.lossGradeConvertExp + Tuning.Engine.plusBaseExp));
        Assert.Equal([Earned(1), Earned(1), Earned(7.5f), Earned(1), Earned(1)], ingame.plusExp);
        int firstLevel = new LevelData([.. Tuning.Levels.CardCurve]).CurrentMaxExp(new Player());
        Assert.InRange(Earned(1), firstLevel, int.MaxValue);
    }

    /// <summary>
    /// Simul is called twice with no EndIngame between, as when a match is left. Factors that built
    /// on each other would give 1.15 * 1.15 = 1.3225.
    /// </summary>
    [Fact]
    public void TheExperienceFactorDoesNotBuildOnThatOfAMatchThatWasLeft()
    {
        game.Data.activeMatchItems.Add(new MatchItem { type = MatchItem.Type.ExpBoost, value = 1.15f, matchNum = 3 });
        ingame.Simul(user, rival);
        ingame.Simul(user, rival);
        Assert.Equal(1.15f, ingame.plusExpPercent, 0.0001f);

        game.Data.activeMatchItems.Clear();
        ingame.Simul(user, rival);
        Assert.Equal(1, ingame.plusExpPercent);
    }

    /// <summary>
    /// DecideAside runs on the same Ingame that holds the user's finished match, so it has to put
    /// back what it overwrites.
    /// </summary>
    [Fact]
    public void OtherGamesLeaveTheUsersResultAlone()
    {
        ingame.Simul(user, Teams.Even(2, 10));
        screen.PlayOut();
        var before = Result();
        Assert.False(ingame.DecideAside(Teams.Even(3, 10), rival));
        Assert.Equal(before, Result());

        // The experience is joined into text because the array itself would be compared by
        // reference and would hide a change made in place.
        object Result() =>
            (ingame.yourTaeamWin, ingame.myteam, ingame.enemy, ingame.MVPPositon, string.Join(',', ingame.plusExp));
    }

    /// <summary>
    /// Powerless teams play three lane phases of three lanes and one operation, which makes nine
    /// lane reports and one more. The operation's time is 3, the phases finished before it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 9)]
    public void LanesAreReportedOnlyWhileSignedInAndEveryPhaseWithTheTimeOfItsOwnMatch(bool signedIn, int lanes)
    {
        var analytics = new RecordingAnalytics();
        using var watched = new GameDriver(configure: platform => platform with { Analytics = analytics });
        GoogleLogin.instance.login = signedIn;
        // The second driver has its own scene, so the match is taken from the singleton and not
        // from the field.
        Ingame.instance.DecideAside(Teams.Even(2, 0), Teams.Even(3, 0));

        var phases = analytics.Events.FindAll(sent => sent.Name.StartsWith("Ingame_", StringComparison.Ordinal));
        Assert.Equal((lanes + 1, "Ingame_Operation"), (phases.Count, phases[^1].Name));
        Assert.Equal("3", phases[^1]["Time"]);
    }

    /// <summary>
    /// The starters share a league to earn the chemistry bonus. It shows up once LanePhase has
    /// played the first lanes and taken powers for the next, so a check straight after Simul still
    /// finds 100.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnOnlineOpponentBringsChemistryAndTacticsAndItsChemistryMissesTheFirstLanes(bool online)
    {
        rival.managerSet = "110411111";
        Array.ForEach(rival.Starters, player => player.league = "EU");
        FBData.instance.multiplay = online;
        ingame.Simul(user, rival);

        // The powers of the first lane phase were taken before the bonus; those after it have it.
        Assert.Equal(100, rival.power[MatchPhase.Lane, MatchRow.Top]);
        ingame.LanePhase();
        Assert.Equal(online ? 100 + Tuning.Cards.teamChamValue[3] : 100, rival.power[MatchPhase.Lane, MatchRow.Top]);
        Assert.Equal(online ? Tuning.Tactics.abilityPlus : 0, rival.managerData.abilityValue[MatchRow.Top, MatchPhase.Lane]);
    }
}
