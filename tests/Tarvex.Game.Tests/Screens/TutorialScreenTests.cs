namespace Tarvex.Game.Tests;

public sealed class TutorialScreenTests
{
    [Theory, BothLanguages]
    public void Every_step_fits_its_window_and_leaves_its_target_in_sight(string language)
    {
        string name = GameDriver.WidestNameIn(language);
        using var online = new OnlineWorld();
        var game = online.Launch(online.Add(new GameDriver(seed: 3, language), "Newcomer")).ReachTutorial();
        HashSet<int> seen = [];

        game.FollowTutorial(beforeClick: Look, teamName: name);
        game.DismissGreeting();
        foreach (var tab in (Phrase[])[ShellWords.Online, ShellWords.Account])
        {
            game.Tap(tab.Text);
            if (MultiPlayUI.instance.seasonObj.IsShown)
                game.Tap(MultiPlayUI.instance.seasonObj.acceptBtn);
            game.RunUntil(() => game.Coach.saveBlock);
            game.FollowTutorial(beforeClick: Look);
            if (MultiTutorial.instance.popup.IsOpen)
                game.Tap(MultiTutorial.instance.closeBtn);
        }

        // The one step without a click of its own waits for the ad.
        Assert.Equal(game.Coach.tutorialClassesList.Count - 1, seen.Count);

        void Look()
        {
            game.Run(0.4f);
            var (step, overlay) = (game.Coach.currentMessage, game.Coach.overlay);
            game.Photograph($"tutorial-{step:00}{(seen.Add(step) ? "" : "-next")}");
            Assert.DoesNotContain("[", overlay.messageText.Text);
            if (overlay.tutorialTextUI.IsShown && overlay.proObjs.Target is Control target)
                Assert.False(overlay.tutorialTextUI.Bounds.IntersectsWith(target.Bounds), $"Step {step} covers its target");
            if (overlay.menuBtn.IsShown && IngameUI.instance.IsShown)
                Assert.Equal(IngameUI.instance.menuButton.Bounds, overlay.menuBtn.Bounds);
        }
    }

    [Theory, BothLanguages]
    public void The_question_before_skipping(string language)
    {
        using var game = new GameDriver(language: language).ReachTutorial();
        TutorialTests.FollowTo(game, TutorialPointer.Duels);
        game.Tap(game.Coach.overlay.skipBtn);
        game.Run(1);
        game.Photograph("tutorial-skip");
        Assert.True(game.Shows(Words.Yes.Text) && game.Shows(Words.No.Text));
    }
}
