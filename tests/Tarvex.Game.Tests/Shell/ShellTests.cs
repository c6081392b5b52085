/*
 * Runs the game's shell as a player meets it: start and title, screen switches, message boxes, web
 * links, the menu and quitting. Many of these share one input blocker, btnXObj, which Blocked
 * reads, so the tests often overlap two actions and check that neither lifts the blocker too early
 * nor leaves it up. A platform set up for the test records opened pages and quitting.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class ShellTests
{
    static bool Blocked => BtnX.instance.btnXObj.Active;

    [Fact]
    public void InputIsBlockedWithoutAGapUntilTheTitleStandsAndAClickGoesOnToLoading()
    {
        using var game = new GameDriver();
        List<Scenes> seen = [];
        // Notes the screen after every frame until input is free, with 600 frames as the limit. A
        // gap in the blocking would end the loop early, and Title would be missing from the list.
        do
        {
            game.Step();
            seen.Add(SceneManger.instance.ReturnScean());
        }
        while (Blocked && seen.Count < 600);

        Assert.Equal([Scenes.Back, Scenes.Logo, Scenes.Title], seen.Distinct());
        Assert.Equal("Music/Title", AudioBGM.instance.audioSource.Clip?.Name);
        game.Tap("OK");
        game.Tap("Click to start");
        game.RunUntil(() => SceneManger.instance.ReturnScean() == Scenes.Loading, seconds: 1);
    }

    [Fact]
    public void ChoosingAnotherLanguageRestartsInIt()
    {
        using var game = new GameDriver();
        game.RunUntil(() => Title.instance.popupObj.IsOpen);
        Title.instance.dropdown.Value = LanguageData.instance.LanguageList.IndexOf(GameDriver.Korean);
        game.Tap("OK");

        // The start prompt must come back in Korean, and the language box must not ask a second
        // time.
        game.RunUntil(() => game.CanPress("클릭해서 시작하기"));
        Assert.False(Title.instance.popupObj.IsOpen);
    }

    [Fact]
    public void ASwitchRequestedDuringAnotherFollowsItUnderOneBlockerAndARepeatIsDropped()
    {
        using var game = GameDriver.WithCareer();
        var screens = SceneManger.instance;
        // The second call repeats the first and is dropped; the third waits its turn. The popup
        // opens and closes during the switch, and if closing it lifted the blocker, the wait below
        // would end with IsSwitching still true.
        screens.SwtingScene(Scenes.Main, Scenes.Back);
        screens.SwtingScene(Scenes.Main, Scenes.Back);
        screens.SwtingScene(Scenes.Main, Scenes.Start);
        PopupMassage.instance.ShowPopupMain("A popup that closes meanwhile");
        PopupMassage.instance.PopupMainOff();

        game.RunUntil(() => !Blocked);

        Assert.False(screens.IsSwitching);
        Assert.Equal(screens[Scenes.Start], Assert.Single(screens.SceanObj, screen => screen.Active));
    }

    [Fact]
    public void AMessageReplacesTheLastEvenWhileTheBoxIsClosing()
    {
        using var game = GameDriver.WithCareer();
        var box = PopupMassage.instance;
        int answers = 0;
        box.ShowPopupMain("First", () => Assert.Fail("The old action ran"), box.PopupMainOff);
        game.Tap("No");
        // Shown while the box is still closing after No. The new text and action must win, and the
        // end of that closing must not take the new message away.
        box.ShowPopupMain("Second", () => answers++);
        game.Run(1);

        game.Tap("OK");
        game.Run(1);
        // The action only counts, so the box still shows its message after OK.
        Assert.Equal((1, true, false), (answers, game.Shows("Second"), Blocked));
    }

    [Theory]
    [InlineData("https://store.example/tarvex", 300)]
    [InlineData("", 0)]
    public void TheReviewPromptPaysOnceAndOnlyForAPageThatOpened(string storePage, int paid)
    {
        using var game = GameDriver.WithCareer(configure: platform =>
            platform with { Settings = new GameSettings { StorePage = storePage } });
        int gold = game.Data.Gold;
        // Asks twice. With a store page both prompts open it, but only the first pays 300; without
        // one nothing opens and nothing is paid.
        for (int i = 0; i < 2; i++)
        {
            ErrorUI.instance.ShowErrorUI(ErrorUI.ErrorDec.review);
            game.Tap("Yes");
            game.Run(0.5f);
            // Closes the message that may follow an answer, so that it does not cover the next
            // prompt.
            if (PopupMassage.instance.popupObjMain.IsOpen)
                game.Tap(Words.Ok.Text);
        }

        Assert.Equal(gold + paid, game.Data.Gold);
        Assert.Equal(paid > 0 ? ["store.example", "store.example"] : [], game.Application.OpenedPages.Select(page => page.Host));
    }

    /// <summary>
    /// None of these addresses may reach the platform; the player gets a message instead.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("calc.exe")]
    [InlineData(Links.Store)]
    public void OnlyWebPagesAreOpened(string address)
    {
        using var game = GameDriver.WithCareer();
        Links.Open(address);

        Assert.Empty(game.Application.OpenedPages);
        Assert.True(PopupMassage.instance.popupObjMain.IsOpen);
    }

    [Fact]
    public void OneKeyPressOpensTheMenuAndOneClosesItHoweverOftenTheWatchWasStarted()
    {
        using var game = GameDriver.WithCareer();
        var menu = FrontMenu.instance;
        // Starts the key watch again on purpose. If each start added a watch, one press would
        // toggle the menu twice and leave it as it was.
        menu.StartCheck();
        menu.FirstMenuOn();
        foreach (bool open in new[] { true, false, true, false })
        {
            game.Press(Key.Escape);
            game.Run(0.7f);
            Assert.Equal((open, open), (menu.menuOn, menu.menu.Active));
        }
    }

    [Fact]
    public void TheMenuOverAMatchLetsItRunAndItsButtonSaysThatItCloses()
    {
        using var game = GameDriver.WithCareer();
        var clock = game.MatchScreen.timeText;
        MainBtn.instance.BtnAdvance();
        // Waits for the match clock to start, so the later comparison shows that it goes on under
        // the menu.
        game.RunUntil(() => clock.Seconds > 0, GameDriver.LongestMatch);

        game.Tap("Menu");
        int opened = clock.Seconds;
        game.Run(10);
        Assert.True(clock.Seconds > opened);

        game.Tap("Close menu");
        game.Run(1);
        Assert.False(FrontMenu.instance.menu.Active);
        Assert.True(game.StandsOn(SceneManger.Scenes.IngameScene));
    }

    [Fact]
    public void TheSoundSwitchesAndTheGoldSurviveQuittingFromTheMenu()
    {
        using var game = GameDriver.WithCareer();
        UPUI.instance.PlusGoldUpdate(77);
        int gold = game.Data.Gold;
        game.Tap("Menu");
        game.Tap("Music");
        // The test never saves by itself, so quitting from the menu must store both the gold and
        // the music switch, while sound effects stay on.
        game.Tap("Quit game");
        Assert.True(game.Application.HasQuit);

        game.Restart();

        Assert.Equal((false, true, gold), (Options.instance.BGMToggleUI.IsOn, Options.instance.EffectToggle, game.Data.Gold));
    }
}
