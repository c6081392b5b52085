/*
 * Plays the coach's tutorial in a complete game, from a new career to the prize. FollowTutorial
 * presses what the coach points at until a condition holds, and can run a callback before each
 * press, which is where tests weaken a team or try stray input. Progress is the number in
 * currentMessage, and the entries of tutorialCheckIDList are the checkpoints that a restarted
 * career is measured against. FollowTo stops at a given pointer without pressing it, so that a
 * test can take over from there.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>The tutorial plays the season's first two matches.</summary>
    const int Matches = 2;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Pressing_only_what_is_pointed_at_does_every_lesson_and_keeps_the_prize(int seed, bool win)
    {
        using var game = new GameDriver(seed).ReachTutorial();
        // Stops at the fourth checkpoint so that the gold can be read before the prize is paid.
        game.FollowTutorial(until: () => game.Coach.currentMessage == game.Coach.tutorialCheckIDList[3], beforeClick: () =>
        {
            // The result is decided just before the match is started, by weakening the side that
            // is to lose. Rounds count from 1 and the list from 0, so round 1 looks up entry 0.
            if (game.Coach.overlay.proObjs.Pointer == TutorialPointer.PlayMatch)
                Handicap(win ? game.Data.playerTeamVsList[game.Data.LeagueCurrentRound - 1].secondTeam : game.Data.playerTeam);
        });
        int goldBefore = game.Data.Gold;

        game.FollowTutorial();
        int gold = game.Data.Gold;

        Assert.Equal(win ? Matches : 0, game.Data.matchData[MatchStat.Single + MatchStat.Wins]);
        // InRange takes the actual value first, so this asks that the saved gold is at least the
        // earlier gold plus the reward. Other income may push it higher.
        Assert.InRange(goldBefore + game.Coach.rewardGold, 0, game.Data.ReadLocalSave()!.Gold);
        game.Restart();
        Assert.True(game.Data.tutorialPassed);
        Assert.InRange(gold, 0, game.Data.Gold);
        Assert.Contains(game.Data.playerTeam.Starters, card => card.levelPoint < card.level - 1);
        Assert.Contains(game.Data.subplayerList, card => card.playerClass == 2);
        Assert.Equal(3, game.Data.subplayerList.Count);
        Assert.True(game.Data.CheckMatchItem(MatchItem.Type.ExpBoost));
        Assert.Equal(1, ShopRewards.instance.adRewardsStack);
    }

    [Fact]
    public void A_career_that_is_quit_at_every_step_resumes_at_its_checkpoint_and_ends_like_any_other()
    {
        using var game = new GameDriver(seed: 4).ReachTutorial();
        var checkpoints = game.Coach.tutorialCheckIDList[..3];
        // The range includes the fourth checkpoint itself, hence the added 1.
        foreach (int step in Enumerable.Range(0, game.Coach.tutorialCheckIDList[3] + 1))
        {
            // A restart puts the coach back at a checkpoint, so each round replays from there up
            // to the step at which it quits.
            game.FollowTutorial(until: () => game.Coach.currentMessage >= step);

            // Far enough to be in the middle of a match, a reveal or the ad.
            game.Run(3);
            Options.instance.AppExit();
            game.Launch();
            game.ReachTutorial();

            // The first checkpoint is passed on arrival, and the others by their click.
            int resumed = step < checkpoints[0] ? 0 : checkpoints.LastOrDefault(checkpoint => checkpoint < step, checkpoints[0]);
            Assert.Equal(resumed, game.Coach.currentMessage);
            Assert.Equal(step > checkpoints[1], game.Coach.checkFirstIngame);
        }

        game.FollowTutorial();

        // Nothing was played, bought or given twice.
        Assert.Equal(Matches, game.Data.matchData[MatchStat.Single + MatchStat.Played]);
        // The current round is the next one to play, so two matches leave it at 3.
        Assert.Equal((Matches + 1, 3), (game.Data.LeagueCurrentRound, game.Data.subplayerList.Count));
        Assert.Equal(1, ShopRewards.instance.adRewardsStack);
        Assert.True(game.Data.CheckMatchItem(MatchItem.Type.ExpBoost));
    }

    [Fact]
    public void A_new_career_opens_in_a_whole_round_robin_whose_order_is_drawn_like_any_other()
    {
        var openings = new List<int>();
        foreach (int seed in Enumerable.Range(1, 5))
        {
            using var game = new GameDriver(seed);
            // The career is begun by a direct call, which does not wait for the texts as a player
            // would, so the test waits here.
            game.RunUntil(() => LanguageData.instance.IsTranslated);
            StartGame.instance.BeginCareer("Night Owls");
            var (rows, group) = (game.Data.playerTeamVsList, game.Data.leagueList[0].MainGroup);

            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.round));
            // In each round every team of the group must appear in exactly one series, so nobody
            // sits out or plays twice.
            Assert.All(group.leagueVsList.GroupBy(series => series.round),
                round => Assert.All(group.teamList, team => Assert.Single(round, series => series.Has(team.teamID))));

            // How strong each of the tutorial's opponents is among the user's rivals, 0 being the weakest.
            var rivals = group.teamList.Where(team => team.teamID != Team.UserID).OrderBy(team => team.totalValue).ToList();
            openings.AddRange(rows[..Matches].Select(row => rivals.FindIndex(team => team.teamID == row.secondTeam.teamID)));
        }

        // Places 0 and 1 are the two weakest rivals. If the tutorial always handed those out, no
        // place in the five careers would reach 2.
        Assert.Contains(openings, place => place >= Matches);
    }

    [Fact]
    public void A_save_from_before_the_first_checkpoint_resumes_there()
    {
        using var game = new GameDriver().ReachTutorial();
        // Stops as soon as the team has its name, while the saved step is still 0, which the
        // assertion below confirms.
        game.FollowTutorial(until: () => game.Data.playerTeam.teamName == "Night Owls");
        game.Data.SaveGame();
        Assert.Equal(0, game.Data.ReadLocalSave()!.currentMessage);

        game.Launch();
        FollowTo(game.ReachTutorial(), TutorialPointer.Continue);

        // One match on record shows that the resumed career went through its first match once.
        Assert.Equal(1, game.Data.matchData[MatchStat.Single + MatchStat.Played]);
    }

    [Fact]
    public void Stray_input_moves_nothing_and_the_menu_opens_at_every_step()
    {
        using var game = new GameDriver(seed: 9).ReachTutorial();
        var overlay = game.Coach.overlay;
        // The callback runs before each guided press, so the menu and the wheel are tried at every
        // step the tutorial clicks through.
        game.FollowTutorial(beforeClick: () =>
        {
            int step = game.Coach.currentMessage;
            game.Tap(overlay.menuBtn);
            game.RunUntil(() => FrontMenu.instance.menuOn);
            game.Tap(FrontMenu.instance.offMenuBtn);
            // Waits until the menu itself has gone, not just for the tap, so that it cannot cover
            // the target in the checks below.
            game.RunUntil(() => !FrontMenu.instance.menu.Active);
            if (overlay.proObjs is { IsOpen: true, Target: { } target })
            {
                var place = target.Bounds;
                // The wheel turns over the target, and the short run gives a list time to scroll.
                // Unchanged bounds mean that the pointer still lies on its target.
                game.Wheel(target, notches: -5);
                game.Run(0.3f);
                Assert.Equal(place, target.Bounds);
                // Apart from the overlay's own controls, the target must be the one control on the
                // screen that can be pressed.
                Assert.Equal([target], game.Visible<Control>()
                    .Where(control => !control.Lineage().Contains(overlay) && game.CanPress(control)));
            }

            Assert.Equal(step, game.Coach.currentMessage);
            Assert.False(overlay.skipBtn.IsShown && game.StandsOn(Scenes.IngameScene));
        });
    }

    [Fact]
    public void Both_teams_are_named_over_the_arena_while_the_first_match_is_explained()
    {
        using var game = new GameDriver().ReachTutorial();
        // Standing in the arena is not enough: the overlay must also be waiting for a click, which
        // means that an explanation is up.
        game.FollowTutorial(until: () => game.StandsOn(Scenes.IngameScene) && game.Coach.overlay.NextClick != null);
        game.Run(1);

        Assert.False(game.MatchScreen.mapObj.IsShown);
        Assert.True(game.Shows(game.Data.playerTeam.teamName));
        Assert.True(game.Shows(game.Data.playerTeamVsList[0].secondTeam.teamName));
    }

    [Fact]
    public void A_held_press_goes_on_step_by_step_and_a_double_click_is_one_step()
    {
        using var game = new GameDriver().ReachTutorial();
        FollowTo(game, TutorialPointer.Teams);
        // The point is kept because the later presses must land on the same spot, wherever the
        // coach points by then.
        var (step, point) = (game.Coach.currentMessage, game.Coach.overlay.NextClick!.Value);

        // Counted on the press, and again once the step's pause has gone by.
        game.Scene.Input.PointerDown(point);
        game.Run(0.45f);
        game.Scene.Input.PointerUp(point);
        game.Run(1);
        Assert.Equal(step + 2, game.Coach.currentMessage);

        // Two taps a tenth of a second apart move the coach from step + 2 to step + 3. The second
        // one is swallowed and does not start the match that is now pointed at.
        game.TapAt(point);
        game.Run(0.1f);
        game.TapAt(point);
        game.Run(1);
        Assert.Equal((step + 3, TutorialPointer.PlayMatch), (game.Coach.currentMessage, game.Coach.overlay.proObjs.Pointer));
        Assert.True(game.StandsOn(Scenes.Main));
    }

    [Theory]
    [InlineData(TutorialPointer.Duels)]
    [InlineData(TutorialPointer.PlayMatch)]
    public void No_returns_to_the_step_and_yes_leaves_a_playable_career_without_the_prize(TutorialPointer pointer)
    {
        using var game = new GameDriver().ReachTutorial();
        Assert.False(game.Coach.overlay.skipBtn.IsShown);
        FollowTo(game, pointer);
        // The snapshot includes the click point, so returning from the question must restore the
        // pointer as well as the step.
        var before = (game.Coach.currentMessage, game.Coach.startGame, game.Coach.overlay.NextClick);

        game.Tap("Skip");
        // Ten seconds with the question open show that the tutorial does not go on behind it.
        game.Run(10);
        game.Tap("No");
        game.Run(1);
        Assert.Equal(before, (game.Coach.currentMessage, game.Coach.startGame, game.Coach.overlay.NextClick));

        game.Tap("Skip");
        game.Tap("Yes");
        // Skipping still completes the account's tutorial task and pays for it. The expected sum
        // has no coach's reward in it, which is the prize that is lost.
        int taskGold = Account.instance.accountAchievementList.Single(task => task.Is(AccountTask.Tutorial)).Gold;
        Assert.Equal(Tuning.Season.StartingGold + taskGold, game.Data.Gold);
        // Goes on from a restart, so the career that is played has come from the save.
        game.Restart().Tap("Account");
        game.Tap("League");
        game.Tap(LeagueUI.instance.playButton);
        game.WatchMatch();
    }

    [Fact]
    public void The_recombination_lesson_takes_only_the_five_cards_that_the_coach_gave()
    {
        using var game = new GameDriver(seed: 3).ReachTutorial();
        FollowTo(game, TutorialPointer.Recombine);
        // Copies the list but not the cards, so later checks can tell by reference which cards the
        // player held before the lesson filled the slots.
        List<Player> own = [.. game.Data.subplayerList];

        // A rookie of the player's own, as fresh as the coach's cards, comes first in a list of the weakest first.
        own.MinBy(card => card.playerClass)!.totalPower = 1;
        FollowTo(game, TutorialPointer.ConfirmRecombine);

        var slotted = SquadUI.instance.recomSlots.Select(slot => slot.playerData).ToList();
        Assert.All(slotted, card => Assert.True(SquadUI.instance.IsLessonCard(card)));
        Assert.DoesNotContain(slotted, card => own.Exists(mine => ReferenceEquals(mine, card)));
        game.FollowTutorial(until: () => game.Coach.overlay.proObjs.Pointer != TutorialPointer.ConfirmRecombine);
        // Once the recombination is confirmed, all of the player's earlier cards must still be in
        // the squad.
        Assert.All(own, card => Assert.Contains(game.Data.subplayerList, held => ReferenceEquals(held, card)));
    }

    /// <summary>
    /// The pointer alone is not enough to stop on. A click must also be possible, or the caller
    /// would press during a pause and nothing would happen.
    /// </summary>
    internal static void FollowTo(GameDriver game, TutorialPointer pointer) =>
        game.FollowTutorial(until: () => game.Coach.overlay.NextClick != null && game.Coach.overlay.proObjs.Pointer == pointer);

    static void Handicap(Team team)
    {
        foreach (var card in team.Starters)
            card.lanePower = card.teamfightPower = card.operationPower = 20;
        // The team's value is computed from its cards, so it has to be worked out again after they
        // change.
        team.CalTeamValue();
    }
}
