/*
 * Drives the account page through a running game and checks its figures, task order and review
 * reward, taking pictures in both languages along the way. The tests write career data straight
 * into the game and then call OpenAccount, since the page shows what it finds when it opens. Links
 * go to the recording application, so a test can count the pages opened.
 */
namespace Tarvex.Game.Tests;

public sealed class AccountScreens
{
    [Theory, BothLanguages]
    public void ANewAndALongCareer(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        OpenAccount(game);
        game.Photograph("account-new");

        // Leaves the page so that opening it again shows the data set below.
        game.Tap(ShellWords.Tactics.Text);
        (game.Data.matchData, game.Data.leagueWinData) = ([1503, 1002, 0, 0, 12_000, 4000, 0, 0, 0], [21, 13, 10, 64]);
        (game.Data.accountPlayer.level, game.Data.accountPlayer.exp) = (12, 900);
        GoogleLogin.instance.uid = new string('W', 28);
        Account.instance.seasonDataList = [.. Enumerable.Range(3, 4).Select(tier => new SeasonData
        {
            seasonName = $"202{tier}", rate = $"{tier}", vsPoint = "1250", match = "1200", win = "800",
        })];
        OpenAccount(game);
        // Puts the day's tasks in place first, so that completing one has something to act on and
        // raises a toast for the picture.
        Account.instance.ActiveDayQuest();
        Account.instance.ActivateAchieve(AccountTask.WarmUp);
        game.Run(1);
        game.Photograph("account-toast");

        game.DismissGreeting();
        foreach (var tab in Enum.GetValues<AccountUI.Type>())
        {
            // The tab's enum value is its index in the toggle array, so the two must keep the same
            // order.
            game.Tap(AccountUI.instance.toggles.obj[(int)tab]);
            game.Photograph($"account-{tab}".ToLowerInvariant());
            Assert.Equal(tab == AccountUI.Type.Etc, game.Shows(AccountWords.Thanks.Text));
        }
    }

    [Fact]
    public void ShowsTheCareerAndAFullBarAtTheTopLevel()
    {
        using var game = GameDriver.WithCareer();
        (game.Data.matchData, game.Data.leagueWinData) = ([3, 1, 0, 0, 7, 0, 0, 0, 9], [4, 2, 1, 8]);
        game.Data.accountPlayer.level = Level.instance.playerLevelData.maxLevel;
        game.Data.dayMatch = 12;
        OpenAccount(game);

        // Losses are games less wins: 3 games and 1 win give 2 losses and 33.3%. An empty uid
        // shows as a dash, and 7 online games without a win give 0%.
        Assert.Equal("UID: -\nCareer: 3G 1W 2L (33.3%)\nCompetitions: 8 · Place 1(4) 2(2) 3(1)\nOnline: 7G 0W 7L (0%)",
            AccountUI.instance.accountText.Text);
        Assert.True(game.Shows("0/0") && game.Shows("12/100"));
        // At the top level no more experience is needed, so the bar works with 0 out of 0 and must
        // show full, not empty or undefined.
        Assert.Equal(1, AccountUI.instance.accountLv.FindShown<Slider>().Single().Value);
    }

    [Fact]
    public void ACompletedTaskMovesDownWhileTheTabIsOpen()
    {
        using var game = GameDriver.WithCareer();
        Account.instance.ActiveDayQuest();
        OpenAccount(game);

        Account.instance.ActivateAchieve(AccountTask.CheckIn);

        // Sorting by position on screen tests what the player sees, not the order in which the
        // rows were made.
        var rows = game.Visible<BoxSlot>().OrderBy(row => row.Bounds.Top);
        Assert.Equal(["1001", "1024", "1031", "1000"], rows.Select(row => row.box.ID));
        Assert.True(game.Shows("Complete"));
    }

    [Fact]
    public void TheReviewPaysOnceAndTheDonationStaysOpen()
    {
        var pages = new GameSettings { StorePage = "https://example.org/store", DonationPage = "https://example.org/give" };
        using var game = GameDriver.WithCareer(configure: platform => platform with { Settings = pages });
        int gold = game.Data.Gold;
        OpenAccount(game);
        game.Tap("More");
        game.Tap("Go", inRow: "Leave a Review");

        OpenAccount(game.Restart());
        game.Tap("More");
        // No row is named because the donation's is the only Go left. Both taps open its page,
        // while the review's 300 gold has been paid just once.
        game.Tap("Go");
        game.Tap("Go");

        Assert.Single(game.Texts(), "Go");
        Assert.Equal(gold + 300, game.Data.Gold);
        Assert.Equal(["/store", "/give", "/give"], game.Application.OpenedPages.Select(page => page.AbsolutePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviewWithNoStorePageCompletesAndPaysNothing(bool fromNotice)
    {
        using var game = GameDriver.WithCareer();
        int gold = game.Data.Gold;
        if (fromNotice)
        {
            NoticeUI.instance.ShowNotice(NoticeUI.NoticeType.Review);
            game.Tap(NoticeUI.instance.reviewButton);
        }
        else
        {
            OpenAccount(game);
            game.Tap("More");
            game.Tap("Go", inRow: "Leave a Review");
        }

        Assert.True(game.Shows(ShellWords.NoPage.Text));
        game.Tap(Words.Ok.Text);
        // Four seconds leave time for a late payment to show up in the gold.
        game.Run(4);
        // Only the path through the notice had one open, and it stays open after the message is
        // closed.
        Assert.Equal(fromNotice, NoticeUI.instance.NoticeOn());
        Assert.Equal((AccountBox.State.Activation, false, gold), (Account.instance.ReviewEntry!.state, game.Data.reviewClick, game.Data.Gold));
        // A restart must not pay the reward either, so state and gold are checked again.
        game.Restart();
        Assert.Equal((AccountBox.State.Activation, gold), (Account.instance.ReviewEntry!.state, game.Data.Gold));
    }

    static void OpenAccount(GameDriver game)
    {
        game.Tap(ShellWords.Account.Text);
        // Lets the page finish opening before the next tap or check.
        game.Run(0.3f);
    }
}
