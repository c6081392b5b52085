/*
 * Takes pictures of a crush day and of the end of a season, in both languages. RewardTest supplies
 * the game, the online service and the steps that play, end seasons and claim. Each test walks
 * through its states in order, because later pictures depend on the matches played and rewards
 * claimed before them.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

public sealed class CrushAndSeasonScreens : RewardTest
{
    [Theory, BothLanguages]
    public void A_crush_day(string language)
    {
        JoinOnSaturday(GameDriver.WidestNameIn(language), language);
        PlayCrush("WLWW");
        game.DismissGreeting();
        OpenCrush();
        game.Photograph("crush.bracket");
        PhotographPopup(Crush.bracketView.teamsBtn, "crush.teams");
        PhotographPopup(Crush.bracketView.rewardsBtn, "crush.table");
        game.Tap(Crush.bracketView.previewBtn);
        game.Run(1);
        game.Photograph("crush.preview");

        PlayCrush("WWW");
        Page.ShowCrush();
        game.DismissGreeting().Step();
        game.Photograph("crush.rewards");
        // Each claim has to shorten the list or the loop would not end. The countdown is shown
        // once nothing is left to claim.
        while (Ladder.crushRewrdList.Count > 0)
            ClaimNext();
        game.Photograph("crush.countdown");

        // Holding the query keeps the loading state on screen long enough for its picture;
        // releasing it lets the wait below finish.
        online.Faults.Hold("Database.QueryAsync");
        Database.ServerUpdateData();
        Page.ShowCrush();
        game.Photograph("crush.loading");
        online.Faults.Release("Database.QueryAsync");
        online.RunUntil(() => !Crush.loadingObj.Active);
        Page.ShowCrushErrorTxt();
        game.Photograph("crush.error");
    }

    [Theory, BothLanguages]
    public void The_turn_of_a_season(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        OpenPage();
        PhotographPopup(Page.seasonPlayerBtn, "season.player");

        EndSeasonAt(RankValue.TopTier * RankValue.PointsPerTier + 5000);
        OpenPage();
        game.Run(1);
        game.Photograph("season.notice");
        AcceptSeason();
        ClaimNext();
        game.Photograph("season.rewards");

        // Single also checks that exactly one visible reward row offers a player.
        game.Tap(game.Visible<SeasonRewardSlot>().Single(row => row.playerBtn.Active).playerBtn);
        Assert.True(PopupPlayer.instance.popupObj.IsOpen);
    }

    void PhotographPopup(Button opener, string name)
    {
        game.Tap(opener);
        game.Run(2);
        game.Photograph(name);
        game.Tap("Close");
        // Lets the popup close fully, so that it is not in the next picture.
        game.Run(1);
    }
}
