/*
 * Plays a career from its first round through the league, its playoffs and Worlds into the next
 * season, pressing the buttons a player would. PlayWhile repeats matches from the hub as long as
 * its condition holds, and ComeToRest waits after each one for the main or the ending scene.
 * WinThePlayoffs uses both to go from the bracket to the ending and back. The wins rest on the
 * fixed seed and the 60 points added to the team, so changes to match play can upset the counts.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class WholeSeasonTests
{
    const int RegularRounds = 18, GroupRounds = 6;

    static LeagueUI Hub => LeagueUI.instance;

    [Fact]
    public void APlayerWinsTheLeagueAndWorldsByMouseAndStartsTheNextSeason()
    {
        using var game = GameDriver.WithCareer(seed: 5);
        game.Data.playerTeam.PlayersPlusStat(60);
        game.Data.matchItems.ForEach(item => item.number = 2);

        // Two units of three matches, the second by renewal, with a boost that lasts for five.
        game.Tap(Hub.matchItemsButton);
        var items = MatchItemPopup.instance.catalogue.Cells;
        game.Tap(items[0].useToggle);
        game.Tap(items[0].autoToggle);
        game.Tap(items[3].useToggle);
        game.Tap(MatchItemPopup.instance.closeButton);
        game.Tap(Hub.playButton);
        Assert.True(Hub.popupAutoObj.IsOpen);
        game.RunUntil(() => game.StandsOn(Scenes.Main), seconds: 6 * GameDriver.LongestMatch);
        // Six matches from round 1 lead to round 7, with both the renewed item and the boost run
        // out.
        Assert.Equal(7, game.Data.LeagueCurrentRound);
        Assert.Empty(game.Data.activeMatchItems);
        Assert.False(Hub.popupAutoObj.IsOpen);

        // Six of the 18 rounds went by in automatic play, so 12 remain.
        Assert.Equal(RegularRounds - 6, PlayWhile(game, () => !game.Season.InPlayoffs));
        WinThePlayoffs(game, EndingText.LeagueChampion, teams: 10);

        Assert.True(game.Data.worlds);
        game.Tap(Hub.rankTab);
        Assert.Equal(4, Hub.rankList.Cells.Count);
        game.Tap(Hub.leagueScheduleBtn);
        Assert.Equal(GroupRounds, PlayWhile(game, () => !game.Season.InPlayoffs));
        WinThePlayoffs(game, EndingText.WorldsChampion, teams: 16);

        // Plays the single opening match of the new season, so the restart must bring back round 2
        // and one win.
        PlayWhile(game, () => game.Data.LeagueCurrentRound == 1);
        game.Restart();
        Assert.Equal((false, "2R"), (game.Data.worlds, Hub.preview.roundText.Text));
        Assert.Equal("1", Hub.preview.ourTeam.standing.teamWins.Text);
    }

    static void WinThePlayoffs(GameDriver game, int verdict, int teams)
    {
        game.Tap(Hub.playoffsTab);
        Assert.Contains(Hub.bracket.Cells.SelectMany(cell => cell.playoffSlots), row => row.teamName.Text == "Night Owls");
        game.Tap(Hub.leagueScheduleBtn);
        // The final leads to the ending scene and not to the hub, which ends the loop.
        PlayWhile(game, () => game.StandsOn(Scenes.Main));

        var ending = Ending.instance;
        Assert.Equal(("#1", ending.decList[verdict]), (ending.rankText.Text, ending.decText.Text));
        // The text about Worlds belongs to the league title and is hidden after Worlds itself.
        Assert.Equal(verdict == EndingText.LeagueChampion, ending.worldsText.Active);
        Assert.Equal(teams, ending.loopVertical.TotalCount);
        Assert.Equal(("Night Owls", ""), (ending.loopVertical.Cells[0].teamText.Text, ending.loopVertical.Cells[0].winText.Text));
        game.Tap(ending.okButton);
        ComeToRest(game);
    }

    /// <returns>The number of matches played.</returns>
    static int PlayWhile(GameDriver game, Func<bool> condition)
    {
        int matches = 0;
        // The condition is tested before each match, so one that is false at the start plays none
        // and returns 0.
        for (; condition(); matches++)
        {
            game.Tap(Hub.playButton);
            game.WatchMatch();
            game.Tap(game.MatchScreen.finalResultButton);
            ComeToRest(game);
        }

        return matches;
    }

    static void ComeToRest(GameDriver game)
    {
        // A match may end at the hub or at the ending, so either will do. A greeting is dismissed
        // here, before the next tap.
        game.RunUntil(() => game.StandsOn(Scenes.Main) || game.StandsOn(Scenes.Ending));
        game.DismissGreeting();
    }
}
