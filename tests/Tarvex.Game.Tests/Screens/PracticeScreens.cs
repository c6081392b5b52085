/*
 * Photographs the practice stages, and the popups for a team and a card, in both languages. The
 * first test sets the progress by hand and then reaches each stage by tapping; the second calls
 * the popups directly with a team made for the purpose.
 */
namespace Tarvex.Game.Tests;

public sealed class PracticeScreens
{
    [Theory, BothLanguages]
    public void EveryStageAndItsTeams(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        var practice = PracticeMatch.instance;
        var beaten = practice.matchCategories.Take(2).SelectMany(stage => stage.multiTeams);
        practice.CheckMatchList([.. beaten.Select(team => team.teamID)]);
        // Gives the first two stages, whose teams all count as beaten, different reward states, so
        // that both appear in the pictures.
        practice.matchCategories[0].rewardOn = MatchCategory.Type.On;
        practice.matchCategories[1].rewardOn = MatchCategory.Type.Off;
        game.Tap(ShellWords.Practice.Text);

        foreach (var stage in practice.matchCategories)
        {
            game.Tap(stage.categoryType);
            game.Tap(stage.categoryName);
            game.Run(0.3f);
            Assert.True(game.Shows(stage.descript));
            game.Photograph($"practice-{stage.categoryID}");
        }

        // The loop leaves the last stage open, so the team scouted here is one of that stage's.
        game.Tap(PracticeWords.Scout.Text);
        game.Run(0.3f);
        game.Photograph("team-popup-practice");
    }

    [Theory, BothLanguages]
    public void ThePopupsOfAnotherManagersTeamAndOfACard(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        var team = new MultiTeam(PracticeMatch.instance.matchCategories[^1].multiTeams[^1])
        {
            teamName = GameDriver.WidestName,
            multiID = new string('w', 28),
        };
        foreach (bool banned in new[] { false, true })
        {
            team.benUser = banned;
            PopupTeam.instance.ShowOffPopupTeam(team);
            game.Run(0.3f);
            game.Photograph(banned ? "team-popup-banned" : "team-popup-manager");
        }

        // Called while the popup from the loop is still open, which then has to be closed before
        // the card's popup is shown.
        PopupTeam.instance.OnError();
        game.Photograph("team-popup-error");
        game.Tap("Close");

        PopupPlayer.instance.ShowPopupPlayerUI(team.midPlayer);
        game.Run(0.5f);
        game.Photograph("player-popup");
    }
}
