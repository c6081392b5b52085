/*
 * Checks the lessons that the Online and Account tabs give after the opening tutorial: that each
 * is given once, and how one recovers from skipping, a lost connection or a ladder that cannot be
 * shown. The constructor saves a career at a late tutorial checkpoint and restarts it, so each
 * test begins in that state. While a lesson runs, Coach.saveBlock is set; once it is finished or
 * set aside, Options.MaySave must be true again.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

public sealed class LaterLessonTests : IDisposable
{
    readonly OnlineWorld online = new();
    readonly GameDriver game;

    public LaterLessonTests()
    {
        game = online.Join();
        game.Coach.checker = Tutorial.checkPoint[3];
        game.Data.SaveGame();
        online.Restart(game);
    }

    public void Dispose() => online.Dispose();

    [Theory]
    [InlineData("Online", "Account")]
    [InlineData("Account", "Online")]
    public void Each_lesson_runs_once_in_either_order(string first, string second)
    {
        Assert.True(Teaches(first));
        online.Restart(game);
        // The tuple runs from left to right, so the first tab is tried before the second. After
        // the restart, only the saved progress can tell that its lesson was given.
        Assert.Equal((false, true), (Teaches(first), Teaches(second)));
        online.Restart(game);
        Assert.Equal((false, false), (Teaches(first), Teaches(second)));
    }

    [Fact]
    public void Skipping_a_lesson_keeps_the_rank_and_lets_the_game_save_again()
    {
        string rank = DbPath.RankOf(online.UserIdOf(game));
        // The rank is written straight to the database and read by the restart. Skipping must not
        // send a lower one when the game is flushed.
        online.Operator.Set(rank, 240);
        online.Restart(game);

        game.Tap("Online");
        game.Tap("Skip");
        game.Tap("Yes");
        game.Run(2);
        online.Flush(game);

        Assert.True(Options.MaySave);
        Assert.Equal(240, online.Operator.Get(rank).Integer);
    }

    [Fact]
    public void A_lost_connection_sets_the_online_lesson_aside_and_the_ladder_gives_it_again()
    {
        game.Tap("Online");
        TutorialTests.FollowTo(game, TutorialPointer.ViewTeam);
        online.LinkOf(game).Cut();
        online.RunUntil(() => !MultiPlayUI.instance.mainObj.Active);
        game.Run(1);

        // The gate, and the hub, are within reach again, and the game saves.
        Assert.True(Options.MaySave && !game.Coach.tutorialObj.Active && game.CanPress("League"));
        // The lesson stays unlearned, which is why the ladder can give it again once the link is
        // back.
        Assert.False(game.Coach.checkState[0]);

        online.LinkOf(game).Restore();
        online.RunUntil(() => MultiPlayUI.instance.mainObj.IsShown && game.Coach.saveBlock);
        game.FollowTutorial();
        Assert.True(Options.MaySave && game.Coach.checkState[0]);
    }

    [Fact]
    public void A_ladder_that_failed_to_load_is_loaded_again_from_the_online_lesson()
    {
        // The query fails until it is released below, so there is no team to point at and the
        // pointer falls back to the refresh button.
        online.Faults.Fail("Database.QueryAsync");
        online.Restart(game);
        game.Tap("Online");
        TutorialTests.FollowTo(game, TutorialPointer.ViewTeam);
        Assert.Equal(MultiPlayUI.instance.refreshBtn, game.Coach.overlay.proObjs.Target);

        online.Faults.Release("Database.QueryAsync");
        game.FollowTutorial();
        Assert.True(Options.MaySave && game.Coach.checkState[0]);
    }

    [Fact]
    public void A_ladder_with_no_team_to_view_has_the_online_lesson_point_at_its_refresh()
    {
        // Here the ranking is gone and no fault is set, yet the pointer must take the same way
        // out.
        online.Operator.Remove(DbPath.Ranking);
        online.Restart(game);
        game.Tap("Online");
        TutorialTests.FollowTo(game, TutorialPointer.ViewTeam);
        Assert.Equal(MultiPlayUI.instance.refreshBtn, game.Coach.overlay.proObjs.Target);
    }

    /// <summary>
    /// Opens the tab, tells whether a lesson began and plays it to its end. The flag must be read
    /// before FollowTutorial, since finishing the lesson lifts it. A second call for the same tab
    /// therefore gives false.
    /// </summary>
    bool Teaches(string tab)
    {
        game.Tap(tab);
        bool taught = game.Coach.saveBlock;
        game.FollowTutorial();
        return taught;
    }
}
