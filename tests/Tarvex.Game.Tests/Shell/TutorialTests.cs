using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Pressing_only_what_is_pointed_at_does_every_lesson_and_keeps_the_prize(int seed, bool win)
    {
        using var game = new GameDriver(seed).ReachTutorial();
        FollowTo(game, TutorialPointer.PlayMatch);
        Handicap(win ? game.Data.playerTeamVsList[0].secondTeam : game.Data.playerTeam);
        game.FollowTutorial(until: () => game.Coach.currentMessage == game.Coach.tutorialCheckIDList[3]);
        int goldBefore = game.Data.Gold;

        game.FollowTutorial();
        int gold = game.Data.Gold;

        Assert.Equal(win ? 1 : 0, game.Data.matchData[MatchStat.Single + MatchStat.Wins]);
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
    public void No_step_saves_but_a_checkpoint_and_the_tutorial_can_be_finished_from_each_save()
    {
        using var game = new GameDriver(seed: 4).ReachTutorial();
        Dictionary<int, byte[]> saves = [];
        game.FollowTutorial(beforeClick: () =>
        {
            // Quitting at any step therefore comes back to one of these saves.
            if (game.Data.ReadLocalSave() is { } save && !saves.TryAdd(save.currentMessage, save.Encode()))
                Assert.Equal(saves[save.currentMessage], save.Encode());
        });
        Assert.Equal(Tutorial.checkPoint.Take(3), saves.Keys);

        foreach (int stage in Enumerable.Range(0, saves.Count))
        {
            using var quitter = new GameDriver(seed: 5 + stage).ReachTutorial();
            int nextCheckpoint = quitter.Coach.tutorialCheckIDList[stage + 1];
            quitter.FollowTutorial(until: () => quitter.Coach.currentMessage == nextCheckpoint);
            Options.instance.AppExit();

            quitter.Launch();
            quitter.ReachTutorial();
            Assert.Equal(quitter.Coach.tutorialCheckIDList[stage], quitter.Coach.currentMessage);
            Assert.Equal(stage > 0, quitter.Coach.checkFirstIngame);
            quitter.FollowTutorial();
            Assert.Equal((2, 3), (quitter.Data.LeagueCurrentRound, quitter.Data.subplayerList.Count));
            Assert.True(quitter.Data.CheckMatchItem(MatchItem.Type.ExpBoost));
        }
    }

    [Fact]
    public void A_save_from_before_the_first_checkpoint_resumes_there()
    {
        using var game = new GameDriver().ReachTutorial();
        game.FollowTutorial(until: () => game.Data.playerTeam.teamName == "Night Owls");
        game.Data.SaveGame();
        Assert.Equal(0, game.Data.ReadLocalSave()!.currentMessage);

        game.Launch();
        FollowTo(game.ReachTutorial(), TutorialPointer.Continue);

        Assert.Equal(1, game.Data.matchData[MatchStat.Single + MatchStat.Played]);
    }

    [Fact]
    public void Stray_input_moves_nothing_and_the_menu_opens_at_every_step()
    {
        using var game = new GameDriver(seed: 9).ReachTutorial();
        var overlay = game.Coach.overlay;
        game.FollowTutorial(beforeClick: () =>
        {
            int step = game.Coach.currentMessage;
            game.Tap(overlay.menuBtn);
            game.RunUntil(() => FrontMenu.instance.menuOn);
            game.Tap(FrontMenu.instance.offMenuBtn);
            game.RunUntil(() => !FrontMenu.instance.menu.Active);
            if (overlay.proObjs is { IsOpen: true, Target: { } target })
            {
                var place = target.Bounds;
                game.Wheel(target, notches: -5);
                game.Run(0.3f);
                Assert.Equal(place, target.Bounds);
                Assert.Equal([target], game.Visible<Control>()
                    .Where(control => !control.Lineage().Contains(overlay) && game.CanPress(control)));
            }

            Assert.Equal(step, game.Coach.currentMessage);
            Assert.False(overlay.skipBtn.IsShown && game.StandsOn(Scenes.IngameScene));
        });
    }

    [Fact]
    public void A_held_button_or_a_double_click_is_one_step()
    {
        using var game = new GameDriver().ReachTutorial();
        FollowTo(game, TutorialPointer.Teams);
        var (step, point) = (game.Coach.currentMessage, game.Coach.overlay.NextClick!.Value);

        game.Scene.Input.PointerDown(point);
        game.Run(2);
        game.Scene.Input.PointerUp(point);
        game.Run(0.1f);
        game.TapAt(point);
        game.Run(2);

        Assert.Equal(step + 1, game.Coach.currentMessage);
    }

    [Theory]
    [InlineData(TutorialPointer.Duels)]
    [InlineData(TutorialPointer.PlayMatch)]
    public void No_returns_to_the_step_and_yes_leaves_a_playable_career_without_the_prize(TutorialPointer pointer)
    {
        using var game = new GameDriver().ReachTutorial();
        Assert.False(game.Coach.overlay.skipBtn.IsShown);
        FollowTo(game, pointer);
        var before = (game.Coach.currentMessage, game.Coach.startGame, game.Coach.overlay.NextClick);

        game.Tap("Skip");
        game.Run(10);
        game.Tap("No");
        game.Run(1);
        Assert.Equal(before, (game.Coach.currentMessage, game.Coach.startGame, game.Coach.overlay.NextClick));

        game.Tap("Skip");
        game.Tap("Yes");
        int taskGold = Account.instance.accountAchievementList.Single(task => task.Is(AccountTask.Tutorial)).Gold;
        Assert.Equal(Tuning.Season.StartingGold + taskGold, game.Data.Gold);
        game.Restart().Tap("Account");
        game.Tap("League");
        game.Tap(LeagueUI.instance.playButton);
        game.WatchMatch();
    }

    internal static void FollowTo(GameDriver game, TutorialPointer pointer) =>
        game.FollowTutorial(until: () => game.Coach.overlay is { NextClick: not null } overlay && overlay.proObjs.Pointer == pointer);

    static void Handicap(Team team)
    {
        foreach (var card in team.Starters)
            card.lanePower = card.teamfightPower = card.operationPower = 20;
        team.CalTeamValue();
    }
}
