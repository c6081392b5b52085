/*
 * Plays through the league hub and photographs its pages, brackets, popups and endings in English
 * and Korean. A test starts a career with a fixed seed and the widest team name, plays to the
 * state it needs, and goes through Open, End or Photograph, which clear greetings and let the
 * screen settle first. Most tests assert little beyond reaching each screen, so the pictures carry
 * the result.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class LeagueScreens
{
    /// <summary>
    /// Looked up on each use, so that it follows the current hub after a restart or a change of
    /// scene.
    /// </summary>
    static LeagueUI Hub => LeagueUI.instance;

    [Theory, BothLanguages]
    public void ThePagesOfARegularSeason(string language)
    {
        using var game = Start(language);
        game.PlayGames(7);
        // Gives the player some of each item, so that the switches in the popup have something to
        // use.
        game.Data.matchItems.ForEach(item => item.number = 2);
        Hub.ShowPreview();
        Photograph(game, "league-next-match");
        Open(game, Hub.scheduleTab, "league-schedule");
        Open(game, Hub.rankTab, "league-standings");
        Open(game, Hub.playoffsTab, "league-bracket-open");
        game.Tap(Hub.settingTab);
        game.Choose(Hub.difficultyDropdown, Hub.difficultyDropdown.Options[^1]);
        Photograph(game, "league-setting");

        game.Tap(Hub.leagueScheduleBtn);
        game.Tap(Hub.matchItemsButton);
        var rows = MatchItemPopup.instance.catalogue.Cells;
        // The first row is only switched on, while the last is also set to automatic, so one
        // picture shows both states.
        game.Tap(rows[0].useToggle);
        game.Tap(rows[^1].useToggle);
        game.Tap(rows[^1].autoToggle);
        Photograph(game, "league-match-items");
        game.Tap(MatchItemPopup.instance.closeButton);
        ShopRewards.instance.rewardsOn = true;
        ShopRewards.instance.ShowBtnAddUI();
        Hub.PopupAutoUI();
        Photograph(game, "league-auto-play");
    }

    [Theory, BothLanguages]
    public void EveryRegionalBracket(string language)
    {
        using var game = Start(language);
        // ConvertAll makes a separate list of names, so the loop does not depend on the career's
        // own list while new leagues are started inside it.
        foreach (string league in game.Data.leagueList.ConvertAll(league => league.leagueName))
        {
            game.Tap(Hub.settingTab);
            game.Choose(Hub.leagueDropdown, league);
            game.Tap(Hub.newLeagueButton);
            game.ReachPlayoffs();
            // One loss followed by three wins fills the bracket with results of both kinds before
            // the picture.
            game.PlayGames(1, win: false);
            game.PlayGames(3, win: true);
            Open(game, Hub.playoffsTab, $"league-bracket-{league}");
        }
    }

    [Theory, BothLanguages]
    public void EveryBracketFormatBeforeItIsSeeded(string language)
    {
        using var game = Start(language);
        game.Tap(Hub.playoffsTab);
        foreach (string format in (string[])["KR", "CN", "EU", "NA", "Worlds", "befoKR", "Crush", "None"])
        {
            // The bracket is shown directly with unseeded data, so no season has to be played for
            // each format. The places then hold words instead of team names, which is why
            // untranslated English is looked for in Korean.
            Hub.bracket.Show(LeaguePageTests.Unseeded(format));
            Photograph(game, $"league-format-{format}");
            Assert.False(language == GameDriver.Korean && (game.Mentions("Winner") || game.Mentions("Loser") || game.Mentions("Group")));
        }
    }

    [Theory, BothLanguages]
    public void AutomaticPlayAndTheQuestionBeforeItStops(string language)
    {
        using var game = Start(language);
        game.Data.matchItems.ForEach(item => item.number = 2);
        game.Tap(Hub.matchItemsButton);
        game.Tap(MatchItemPopup.instance.catalogue.Cells[0].useToggle);
        game.Tap(MatchItemPopup.instance.catalogue.Cells[0].autoToggle);
        game.Tap(MatchItemPopup.instance.closeButton);
        game.Tap(Hub.playButton);
        // Twenty seconds let automatic play get under way before it is photographed and stopped.
        game.Run(20);
        game.Photograph("league-auto-play-running");

        game.Tap(AutoPlayPopup.instance.stopButton);
        game.Run(0.3f);
        game.Photograph("league-auto-play-stop");
    }

    [Theory, BothLanguages]
    public void TheHubsBonusButton(string language)
    {
        using var game = Start(language);
        ShopRewards.instance.rewardsOn = true;
        // Saved and restarted so that the button has to come from the restored record, not from
        // the flag set above.
        game.Data.SaveGame();
        game.Restart();
        Photograph(game, "hub-bonus");
        Assert.True(ShopRewards.instance.btnRewardsUI!.IsShown);
    }

    [Theory, BothLanguages]
    public void TheSeasonsEndAndWorlds(string language)
    {
        using var game = Start(language);
        End(game, win: false, "ending-last");
        // The won season comes second because the pictures after it show Worlds, which the career
        // goes on to from there.
        End(game, win: true, "ending-champion");
        game.PlayGames(3);
        Open(game, Hub.rankTab, "league-worlds-groups");
        game.Tap(Hub.settingTab);
        game.Choose(Hub.difficultyDropdown, Hub.difficultyDropdown.Options[^1]);
        Photograph(game, "league-worlds-setting");
        game.ReachPlayoffs();
        // Four wins and then a loss put the career out of the bracket late, for the series,
        // bracket and top-four pictures.
        game.PlayGames(4, win: true);
        game.PlayGames(1, win: false);
        Open(game, Hub.leagueScheduleBtn, "league-series");
        Open(game, Hub.playoffsTab, "league-bracket-worlds");
        End(game, win: false, "ending-top-four");
    }

    [Theory, BothLanguages]
    public void TheWidestNameBesideAFortune(string language)
    {
        using var game = Start(language);
        UPUI.instance.PlusGoldUpdate(99_000_000);
        // Leaves time for the gold display to catch up with the large sum before the picture.
        game.Run(2);
        Photograph(game, "hub-fortune");
    }

    [Theory, BothLanguages]
    public void NamingTheTeam(string language)
    {
        using var game = GameDriver.OnNamingScreen(language);
        Photograph(game, "naming-empty");
        // Combining accents with no letter to sit on leave nothing visible, so the name is
        // refused.
        game.Fill(StartGame.instance.inputField, new string('\u0301', 3));
        Photograph(game, "naming-refused");
        game.Fill(StartGame.instance.inputField, GameDriver.WidestNameIn(language));
        Photograph(game, "naming");
    }

    static GameDriver Start(string language) => GameDriver.WithCareer(seed: 3, language, GameDriver.WidestNameIn(language));

    static void Open(GameDriver game, Toggle tab, string picture)
    {
        game.Tap(tab);
        Photograph(game, picture);
    }

    static void End(GameDriver game, bool win, string picture)
    {
        game.PlayToSeasonEnd(win);
        // Switches to the ending directly once the season is over, then waits for that scene,
        // since its button exists only there. Waiting for Main at the end lets the caller use the
        // hub straight away.
        SceneManger.instance.SwtingScene(Scenes.Main, Scenes.Ending);
        game.RunUntil(() => game.StandsOn(Scenes.Ending));
        game.DismissGreeting().Photograph(picture);
        game.Tap(Ending.instance.okButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));
    }

    static void Photograph(GameDriver game, string picture)
    {
        // A greeting would cover the page, and half a second lets movement on screen come to rest.
        game.DismissGreeting().Run(0.5f);
        game.Photograph(picture);
    }
}
