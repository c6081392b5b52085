/*
 * Prepares an account's old ladder record in the database, starts a new career on it and compares
 * the rank, both stored and in the game, and the match counters. If the cloud save could be read,
 * all begin at zero; otherwise the old 240 and 30 matches stay.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

/// <summary>A new career on an account that an earlier one has taken up the ladder.</summary>
public sealed class SecondCareerTests
{
    const int OldRank = 240;

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void It_starts_at_the_foot_of_the_ladder_unless_the_old_career_could_not_be_offered(bool cloudIsRead, bool resumed)
    {
        using var online = new OnlineWorld();
        var game = online.Add(new GameDriver(), "Veteran");
        string uid = online.UserIdOf(game);
        online.Operator.Set(DbPath.Join(DbPath.User(uid), RecordKey.Demoted), 0);
        online.Operator.Set(DbPath.TeamNameOf(uid), "Old Guard");
        online.Operator.Set(DbPath.MatchDataOf(uid), new MatchCounters(30, 20, 2, 0).ToString());
        online.Operator.Set(DbPath.RankOf(uid), OldRank);
        if (!cloudIsRead)
            online.Faults.Fail("CloudSaves.ReadAsync", times: 100);

        online.Launch(game).ReachTutorial();
        if (resumed)
        {
            // Stops partway through the tutorial and launches again, so the right start must also
            // survive a resumed career.
            TutorialTests.FollowTo(game, TutorialPointer.PlayMatch);
            online.Flush(game);
            online.Launch(game).ReachTutorial();
            online.RunUntil(RecordIsLoaded);
        }

        game.FollowTutorial();
        online.RunUntil(RecordIsLoaded);
        game.DismissGreeting();
        // Pushes the game's record to the server before the comparison; without this write, an
        // unchanged 240 would prove little.
        FBData.instance.ServerUpdateSave();
        online.Flush(game);

        int rank = cloudIsRead ? 0 : OldRank;
        Assert.Equal(rank, online.Operator.Get(DbPath.RankOf(uid)).Integer);
        Assert.Equal(rank, FBData.ConvertRatePoint(game.Data.rate, game.Data.vsPoint));
        Assert.Equal(cloudIsRead ? 0 : 30, FBData.RankedCounters.Matches);
        if (cloudIsRead)
            Assert.Single(Account.instance.accountAchievementList, task => task.state == AccountBox.State.Complete);

        static bool RecordIsLoaded() => GoogleLogin.instance.loging == GoogleLogin.LoginDec.FBDataComplete;
    }
}
