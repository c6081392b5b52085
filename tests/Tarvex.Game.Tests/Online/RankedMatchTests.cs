/*
 * Plays ranked and crush matches through the game's own screens and compares what the page shows
 * with what the server stores. Tests that need a set standing join first, because the user's id is
 * part of the path, then call StandAt, which restarts the game so that it reads the new values.
 * The inherited game field decides which game the helpers drive and flush. Several tests follow
 * the two stored marks that tell a later start that a match was left.
 */
using Tarvex.Backend;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class RankedMatchTests : LadderTest
{
    /// <summary>
    /// The stored text holds two flags, the ranked match first and the crush game second, so
    /// "True,False" means that only a ranked match is open.
    /// </summary>
    string MarksPath => FieldOf(Uid, RecordKey.IngameState);

    [Fact]
    public void Two_games_meet_each_others_real_teams()
    {
        // The ladder is emptied before either game joins, which leaves the two teams only each
        // other to meet.
        EmptyLadder();
        Join("Ann's team");
        var ann = game;
        Join("Bob's team", seed: 2);
        var bob = game;

        foreach (var (player, opponent) in new[] { (bob, ann), (ann, bob) })
        {
            game = player;
            // Each game restarts to load lists that hold the other team; Ann's also hold Bob's
            // result, as he plays first.
            Restart();
            OpenPage();
            PlayRanked(win: true);
            var met = Database.enemyTeam;
            Assert.Equal(opponent.Data.playerTeam.teamName, met.teamName);
            Assert.Equal(opponent.Data.playerTeam.Starters.Select(card => card.playerID),
                met.Starters.Select(card => card.playerID));

            game.RunUntil(() => game.CanPress(Page.matchBtn));
            Assert.InRange(game.Data.vsPoint, 1, 99);
            Assert.Equal($"{game.Data.vsPoint}", Page.standing.point.Text);
            // In tier 0 the stored rank value, tier * 100 + points, equals the points.
            Assert.Equal((game.Data.vsPoint, "1,1,1,0"),
                (Stored(DbPath.RankOf(Uid)).Integer, Stored(DbPath.MatchDataOf(Uid)).Text));
            Assert.Equal("False,False", Stored(MarksPath).Text);
        }
        Assert.Equal((bob.Data.vsPoint, 1), (ann.Scene.Get<FBData>().enemyTeam.vsPoint, Database.enemyTeam.leagueWin));
    }

    [Fact]
    public void A_new_career_has_opponents_in_its_first_run()
    {
        game = online.Add(new GameDriver(), "newcomer");
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => game.StandsOn(Scenes.Tutorial));
        game.StartCareer("Rookies");
        Database.FirstServerSave();

        online.RunUntil(() => Database.HasRanks);
        Assert.Equal("Rookies", Ladder.myMultiTeams[Ladder.myIndex].teamName);
        Assert.Contains(Ladder.myMultiTeams, team => !MultiPlay.IsUsers(team));
    }

    [Fact]
    public void A_new_team_beats_plenty_of_the_house_teams_in_Bronze()
    {
        Join();
        var rivals = Ladder.myMultiTeams.FindAll(team => !MultiPlay.IsUsers(team));
        var checks = rivals.ConvertAll(Database.CheckTeam);
        online.RunUntil(() => checks.TrueForAll(check => check.Succeeded));

        int wins = rivals.Count(rival =>
        {
            using var match = new InstantMatch();
            game.Data.friendlyMatch = Database.multiplay = true;
            Ingame.instance.Simul(game.Data.playerTeam, Database.enemyTeam = new MultiTeam(rival));
            match.PlayOut();
            Ingame.instance.ClearKind();
            return Ingame.instance.yourTaeamWin;
        });
        // With 30 rivals, 10 to 29 wins pass; at least one loss is needed, and an empty list fails
        // because its upper bound is -1.
        Assert.InRange(wins, rivals.Count / 3, rivals.Count - 1);
    }

    /// <summary>
    /// Both standings sit on an edge, so the size of the change does not matter: 299 is tier 2 with
    /// 99 points, where one more promotes, and 200 with a deficit of -29 has no points left, where
    /// one more lost point demotes.
    /// </summary>
    [Theory]
    [InlineData(true, 299, 0, OnlineText.Promoted, 3)]
    [InlineData(false, 200, -29, OnlineText.Demoted, 1)]
    public void A_change_of_tier_is_announced_and_ends_on_the_ranked_view(bool win, int rank, int deficit, int message, int tier)
    {
        Join();
        StandAt(rank, deficit);
        OpenPage();
        PlayRanked(win);
        // The animation still runs here and starts from the old badge, tier 2 in both rows.
        Assert.Equal((true, Tiers.Badge(2)), (Page.onAnimation, Page.proObj.rankImage.Sprite));

        game.RunUntil(() => game.Shows(Message(message)));
        game.RunUntil(() => !Page.onAnimation && Page.matchBtn.Interactable);
        game.Tap("OK");
        game.RunUntil(() => game.CanPress(Page.matchBtn));
        Assert.Equal((Tiers.Badge(tier), $"{game.Data.vsPoint}"), (Page.standing.rankImage.Sprite, Page.standing.point.Text));
        Assert.Equal(tier, Ladder.myMultiTeams[0].rate);
        Assert.Equal(tier * 100 + game.Data.vsPoint, Stored(DbPath.RankOf(Uid)).Integer);
        Assert.Equal(game.Data.demoted, Stored(FieldOf(Uid, RecordKey.Demoted)).Integer);
        // Standing at tier 2 has earned tiers 1 and 2; tier 3 needs the win, and a demotion takes
        // nothing back.
        Assert.Equal([true, true, win, false], [.. Enumerable.Range(1, 4).Select(HasEarnedTasksOf)]);

        static bool HasEarnedTasksOf(int tier) => Account.instance.accountAchievementList
            .Concat(Account.instance.accountSeasonList)
            .Where(task => task.Is(AccountTask.TierReached(tier)) || task.Is(AccountTask.SeasonTierReached(tier)))
            .All(task => task.state == AccountBox.State.Complete);
    }

    [Fact]
    public void A_match_that_was_left_costs_its_penalty_once_and_leaves_the_crush_mark()
    {
        JoinOnSaturday();
        // Pending writes go out first, or they could overwrite the mark set next.
        online.Flush(game);
        online.Operator.Set(MarksPath, "False,True");
        StandAt(140);
        OpenPage();
        game.Tap(Page.matchBtn);
        game.RunUntil(() => game.Data.ingameDisState);
        Assert.Equal("True,True", Stored(MarksPath).Text);

        Restart();
        OpenPage();
        Assert.True(game.Shows(Message(OnlineText.UnfinishedMatch)));
        game.Tap("OK");
        // The penalty is 15 points: 140 becomes 125, shown as 25 within tier 1.
        game.RunUntil(() => Page.standing.point.Text == "25" && game.CanPress(Page.matchBtn));
        Assert.Equal((125, "False,True"), (Stored(DbPath.RankOf(Uid)).Integer, Stored(MarksPath).Text));

        PlayRanked(win: true);
        Assert.Equal("False,True", Stored(MarksPath).Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_eligible_opponent_the_pick_ends_in_the_error_panel(bool withBannedRival)
    {
        EmptyLadder();
        Join();
        if (withBannedRival)
        {
            AddRival("rival", 50);
            // The rival is loaded before the ban, so the lists still hold that team and the pick
            // itself has to reject it.
            Reload();
            online.Operator.Set(DbPath.BanOf("rival"), "by hand");
            Database.BenUserListCheck();
            online.RunUntil(() => Database.loadBenList.Count > 0);
        }
        OpenPage();
        game.Tap(Page.matchBtn);

        game.RunUntil(() => game.Shows(Message(OnlineText.OpponentError)));
        // No match began, so the mark of a running one must be off, too.
        Assert.False(game.MatchScreen.loadingObj.Active || game.Data.ingameDisState);
    }

    [Fact]
    public void Maintenance_that_begins_in_a_match_waits_for_the_result_and_leaves_the_watch_on_the_connection()
    {
        Join();
        OpenPage();
        PlayRanked(win: true);
        online.Operator.Switches = online.Operator.Switches with { Maintenance = true };
        // Waiting ends at whichever comes first, so a message during the animation would fail the
        // next check.
        game.RunUntil(() => game.Mentions(Message(OnlineText.Maintenance)) || !Page.onAnimation);
        Assert.False(Page.onAnimation);
        online.RunUntil(() => game.Mentions(Message(OnlineText.Maintenance)));

        online.Operator.Switches = online.Operator.Switches with { Maintenance = false };
        online.RunUntil(() => !Ladder.multiCheck);
        Page.ShowMulti();
        game.Tap(Page.matchBtn);
        game.RunUntil(() => game.Data.ingameDisState);
        online.Operator.Switches = online.Operator.Switches with { Maintenance = true };
        online.RunUntil(() => Ladder.multiCheck);
        // The game already knows of the maintenance here, and the cut must still be reported.
        online.LinkOf(game).Cut();
        online.RunUntil(() => game.Shows(Message(OnlineText.ConnectionLost)));
    }

    /// <summary>
    /// From 299 a win reaches tier 3; from 200 it stays in tier 2, so the due offer stays closed.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(200, false)]
    public void A_due_offer_opens_after_a_change_of_tier_only(int rank, bool offered)
    {
        Join();
        StandAt(rank);
        OpenPage();
        ShopRewards.instance.rewardsOn = true;
        PlayRanked(win: true);
        game.RunUntil(() => !Page.onAnimation);
        Assert.Equal(offered, NoticeUI.instance.NoticeOn());
        if (!offered)
            return;

        game.Tap("OK");
        game.RunUntil(() => game.CanPress(NoticeUI.instance.shopButton));
        game.Tap(NoticeWords.NotNow.Text);
        game.RunUntil(() => game.CanPress(Page.matchBtn));
    }

    [Fact]
    public void A_crush_game_leaves_the_ranked_mark_and_ends_at_a_gate_that_came_down_in_it()
    {
        JoinOnSaturday();
        OpenPage();
        Page.ShowCrush();
        // The ranked mark is set by hand, to show that the crush game adds and clears only its
        // own.
        Database.IngameState(ingame: true, crush: false);
        Page.BtnAdvencedCrush();
        game.RunUntil(() => Ladder.crushDisIngame);
        Assert.Equal("True,True", Stored(MarksPath).Text);

        online.Operator.Switches = online.Operator.Switches with { Maintenance = true };
        online.RunUntil(() => Ladder.multiCheck);
        game.WatchMatch();
        game.Tap(game.MatchScreen.finalResultButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));
        Assert.Equal("True,False", Stored(MarksPath).Text);
        Assert.True(game.Mentions(Message(OnlineText.Maintenance)));
    }
}
