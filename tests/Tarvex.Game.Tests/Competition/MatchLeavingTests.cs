/*
 * Leaves a match at different moments and checks what the career holds after a restart. Each test
 * starts a match through the main screen or a scene change, runs the clock to the moment in
 * question, then quits, restarts or goes back. What a match earns is changed in memory before it
 * is saved, so the tests compare the state after Restart with figures worked out before leaving.
 * Match and the other singletons are read anew at each use.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class MatchLeavingTests : IDisposable
{
    readonly GameDriver game = GameDriver.WithCareer(seed: 4);

    public enum Way { QuitInMatch, PowerCut, Quit, QuitInFade, MenuThenContinue, Continue }

    static Ingame Match => Ingame.instance;

    /// <summary>All that a match changes.</summary>
    (int Round, int Played, int Gold, string Levels) Career => (
        game.Data.LeagueCurrentRound,
        game.Data.matchData[MatchStat.Played],
        game.Data.Gold,
        string.Join(' ', game.Data.playerTeam.Starters.Append(game.Data.accountPlayer).Select(one => $"{one.level}:{one.exp}")));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Once the match awaits Continue its gains exist in memory, and either AppExit or the press on
    /// Continue saves them. PowerCut does neither and so loses them all, and QuitInMatch quits
    /// before there is anything to keep.
    /// </summary>
    [Theory]
    [InlineData(Way.QuitInMatch, false)]
    [InlineData(Way.PowerCut, false)]
    [InlineData(Way.Quit, true)]
    [InlineData(Way.QuitInFade, true)]
    [InlineData(Way.MenuThenContinue, true)]
    [InlineData(Way.Continue, true)]
    public void ResultGoldAndExperienceAreKeptTogetherOrNotAtAll(Way way, bool kept)
    {
        SkipDailyQuests();
        // At 90 the match is sure to lift the account by a level, which pays the extra 100 gold in
        // the expected sum.
        game.Data.accountPlayer.exp = 90;
        // Saves the raised experience, so that a way that keeps nothing comes back to exactly this
        // state.
        game.Data.SaveGame();
        var expected = Career;
        MainBtn.instance.BtnAdvance();
        game.Run(20);
        if (way != Way.QuitInMatch)
            game.RunUntil(() => Match.AwaitsContinue, GameDriver.LongestMatch);
        if (kept)
        {
            // The levels have already risen here, before Continue, so they are taken as they
            // stand, while round, matches and gold are reckoned from the values before the match.
            Assert.NotEqual(expected.Levels, Career.Levels);
            expected = (expected.Round + 1, expected.Played + 1, expected.Gold + Match.plusGold + 100, Career.Levels);
        }

        if (way == Way.MenuThenContinue)
        {
            game.Tap("Menu");
            game.Tap(ShellWords.CloseMenu.Text);
        }

        if (way is Way.QuitInFade or Way.MenuThenContinue or Way.Continue)
        {
            game.WatchMatch();
            // The new total has to be on the screen before the button is pressed.
            Assert.True(game.Shows($"{expected.Gold}"));
            game.Tap(game.MatchScreen.finalResultButton);
        }

        if (way is Way.QuitInMatch or Way.Quit or Way.QuitInFade)
            Options.instance.AppExit();
        game.Restart();
        Assert.Equal(expected, Career);
    }

    /// <summary>
    /// The team is weakened and loses its games up to the last, which is then played on the screen.
    /// Rows with a bye are not games and are left out of the count.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAfterTheLastGameStillLeadsToTheSeasonsEndOnce(bool afterContinue)
    {
        game.Data.playerTeam.PlayersPlusStat(-40);
        game.PlayGames(game.Data.playerTeamVsList.Count(row => !row.Has(Team.ByeID)) - 1, win: false);
        MainBtn.instance.BtnAdvance();
        game.WatchMatch();
        if (afterContinue)
            game.Tap(game.MatchScreen.finalResultButton);
        Options.instance.AppExit();

        // The first restart shows the ending and the second goes to the main screen, so having
        // shown it must itself be saved. The counts of 1 show that neither the season nor the
        // match was booked twice.
        Assert.True(game.Restart().StandsOn(Scenes.Ending));
        Assert.True(game.Restart().StandsOn(Scenes.Main));
        Assert.Equal((1, 1), (game.Data.leagueWinData[LeagueStat.Finished], game.Data.matchData[MatchStat.Played]));
    }

    /// <summary>
    /// Winning the league qualifies for the worlds and sets the flag; winning the worlds clears it,
    /// hence the negation.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChampionWhoQuitsAfterTheFinalIsCrownedOnReturn(bool worlds)
    {
        if (worlds)
            game.PlayCompetition(win: true);
        game.PlayToSeasonEnd(win: true);
        Options.instance.AppExit();

        Assert.True(game.Restart().StandsOn(Scenes.Ending));
        Assert.Equal(("#1", !worlds), (Ending.instance.rankText.Text, game.Data.worlds));
    }

    /// <summary>
    /// Two presses 0.1 apart must book one match: the round goes from 1 to 2, the item from 3
    /// matches to 2, and the gold is added once.
    /// </summary>
    [Fact]
    public void AClickJustBeforeTheAutomaticPressContinuesOnce()
    {
        var item = UseAutoPlay(matches: 3);
        MainBtn.instance.BtnAdvance();
        game.WatchMatch();
        game.Run(0.65f);
        // Taken before the first press, since continuing moves the career on.
        int expectedGold = Match.GoldBeforeMatch + Match.TotalGold;
        Match.BtnContinue();
        game.Run(0.1f);
        Match.BtnContinue();
        Assert.Equal((2, expectedGold, 2), (game.Data.LeagueCurrentRound, game.Data.Gold, item.matchNum));
    }

    /// <summary>
    /// The save falls after the second match is counted and before the main screen is back, when
    /// the item is used up but still has to press Continue.
    /// </summary>
    [Fact]
    public void AutomaticPlayFinishesItsLastMatchEvenAfterASave()
    {
        UseAutoPlay(matches: 2);
        MainBtn.instance.BtnAdvance();
        game.RunUntil(() => game.Data.dayMatch == 2, 2 * GameDriver.LongestMatch);
        game.Data.SaveGame();
        game.RunUntil(() => game.StandsOn(Scenes.Main));
        Assert.Equal((3, 0), (game.Data.LeagueCurrentRound, game.Data.activeMatchItems.Count));
    }

    /// <summary>
    /// A match that is played out is paid and the gold survives a restart, while a lost connection
    /// leaves the gold as it was. In both cases the league stays at round 1.
    /// </summary>
    [Theory]
    [InlineData(MatchKind.Friendly, false)]
    [InlineData(MatchKind.Practice, false)]
    [InlineData(MatchKind.Ranked, false)]
    [InlineData(MatchKind.Crush, false)]
    [InlineData(MatchKind.Ranked, true)]
    [InlineData(MatchKind.Crush, true)]
    public void EveryWayBackClearsTheKindAndTheOpponentsChemistry(MatchKind kind, bool disconnects)
    {
        var opponent = FBData.instance.enemyTeam = new MultiTeam(game.Data.playerTeamVsList[0].secondTeam);
        var (power, gold) = (opponent.topPlayer.lanePower, game.Data.Gold);
        MainBtn.instance.BtnPracticeMatch();
        game.Data.friendlyMatch = FBData.instance.multiplay = true;
        SceneManger.instance.SwtingScene(Scenes.Main, Scenes.IngameScene);
        game.Run(5);
        // Proves that the chemistry was really added, as otherwise the equal power at the end
        // would show nothing.
        Assert.True(opponent.topPlayer.lanePower > power);

        // Every kind begins as a friendly one here, since the others need a server to find their opponent.
        game.Data.friendlyMatch = kind is MatchKind.Friendly or MatchKind.Practice;
        PracticeMatch.instance.inPracticeMatch = kind == MatchKind.Practice;
        MultiPlay.instance.crushMatch = kind == MatchKind.Crush;
        Internet.instance.checkInternet = !disconnects;
        if (disconnects)
            game.RunUntil(() => game.MatchScreen.disconnectObj.IsShown, GameDriver.LongestMatch);
        else
            game.WatchMatch();
        game.Tap(disconnects ? game.MatchScreen.disconnectButton : game.MatchScreen.finalResultButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));

        Assert.False(FBData.instance.multiplay || game.Data.friendlyMatch);
        Assert.False(MultiPlay.instance.crushMatch || PracticeMatch.instance.inPracticeMatch);
        Assert.Equal((power, 1), (opponent.topPlayer.lanePower, game.Data.LeagueCurrentRound));
        Assert.Equal(disconnects, game.Restart().Data.Gold == gold);
    }

    /// <summary>Their gold would mix with the match's, and their saves would keep it.</summary>
    void SkipDailyQuests() => game.Data.dayMatch = game.Data.dayMaxMatch / 2 + 1;

    MatchItem UseAutoPlay(int matches)
    {
        // The item returned is the very one in the active list, so a test can watch its matchNum
        // fall.
        var item = new MatchItem(game.Data.matchItems.First(entry => entry.type == MatchItem.Type.Auto)) { matchNum = matches };
        game.Data.activeMatchItems.Add(item);
        return item;
    }
}
