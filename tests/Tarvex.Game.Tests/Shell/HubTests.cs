/*
 * Plays a full career through the hub to check its tabs and the automatic play item. MainBtn keeps
 * one panel open at a time, and LeagueUI has inner pages of its own. Tests press the same buttons
 * as a player and then read the panels' state.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class HubTests
{
    static MainBtn Hub => MainBtn.instance;

    [Fact]
    public void EachTabShowsItsPanelAloneAndTheOpenOneStaysAsItIs()
    {
        using var game = GameDriver.WithCareer();
        foreach (var panel in Enum.GetValues<MainBtn.Scene>().Reverse())
        {
            Hub.ToggleBtn(panel);
            game.Run(0.5f);
            // Single fails unless exactly one panel is active, and that panel must have finished
            // fading in.
            Assert.Equal((panel, 1), (Hub.CheckAtivateObj(), Assert.Single(Hub.popupObjs, other => other.Active).Alpha));
        }

        game.Tap(LeagueUI.instance.rankTab);
        game.Tap(ShellWords.League.Text);
        Assert.True(LeagueUI.instance.rankList.IsShown);

        // Pressing the open League tab kept the rank list; leaving for Squad and coming back
        // returns to the preview.
        game.Tap(ShellWords.Squad.Text);
        game.Tap(ShellWords.League.Text);
        Assert.True(LeagueUI.instance.preview.IsShown && LeagueUI.instance.leagueScheduleBtn.IsOn);
    }

    [Fact]
    public void AutomaticPlayWaitsAfterARestartAndThenRunsThroughTheSeasonsEndUntilItIsUsedUp()
    {
        using var game = GameDriver.WithCareer();
        // Leaves one match in the list, so the item's matches must carry on past the season's end.
        game.PlayGames(game.Data.playerTeamVsList.Count - 1, win: false);
        var item = game.Data.matchItems.First(entry => entry.type == MatchItem.Type.Auto);
        item.number = 1;
        game.Data.UseMatchItem(item.ID, use: true);
        game.Data.SaveGame();
        game.Restart();
        // The item is active in the save, but nothing may start until the play button is pressed.
        game.Run(3);
        Assert.True(game.StandsOn(Scenes.Main));

        game.Tap(LeagueUI.instance.playButton);
        game.RunUntil(() => game.Data.activeMatchItems.Count == 0, seconds: 100 * item.matchNum);
        game.Run(5);

        Assert.True(game.StandsOn(Scenes.Main));
        Assert.Equal((item.matchNum, false), (game.Data.LeagueCurrentRound, LeagueUI.instance.popupAutoObj.IsOpen));
    }
}
