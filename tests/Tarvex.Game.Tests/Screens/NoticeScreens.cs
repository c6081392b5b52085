/*
 * Checks the pages of the notice panel: how they look, what their buttons do and that gifts and
 * rewards are given only once. A test fills the news or the event pool, shows a page by its
 * NoticeType and presses a button. It then reads the outcome from the career's data, the local
 * save or the list of pages the application opened. Where something must be remembered, the game
 * is restarted before the check.
 */
using static Tarvex.Game.NoticeUI;

namespace Tarvex.Game.Tests;

public sealed class NoticeScreens
{
    /// <summary>
    /// Looked up at each use instead of kept, so that a test which restarts the game does not hold
    /// on to an earlier instance.
    /// </summary>
    static NoticeUI Notices => NoticeUI.instance;

    [Theory, BothLanguages]
    public void TheNewsAndEveryOtherPanel(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language)).RestartToGreeting();
        game.Photograph("notice-welcome");
        game.Tap(Notices.outBtn);
        game.Run(1.2f);
        game.Photograph("notice-tips");
        Assert.False(Notices.actionButton.IsShown);
        game.Tap(Notices.outBtn);
        game.RunUntil(() => !Notices.NoticeOn(), seconds: 1);

        Notices.notices =
        [
            new NoticeData
            {
                ID = "9",
                subject = "Patch notes for the spring split",
                decscript = "Match items now last for the whole series, and the ladder refreshes every ten minutes.",
                linkStr = "likhttps://example.org/news",
            },
        ];
        Photograph(NoticeType.Main, "notice-news-link");
        Photograph(NoticeType.Rewards, "notice-bonus");
        Photograph(NoticeType.Review, "notice-review");
        // Taken before the running pool is filled, because the same page is photographed again
        // with cards in it.
        Photograph(NoticeType.Limit, "notice-event-empty");
        ShopData.instance.RunningEventPool.AddRange(ShopData.instance.EventPool);
        Photograph(NoticeType.Limit, "notice-event");
        // Checked after the page was shown: the strongest card must then stand first in the
        // running pool, whatever the order of EventPool.
        Assert.Equal(ShopData.instance.EventPool.Max(card => card.totalPower), ShopData.instance.RunningEventPool[0].totalPower);

        void Photograph(NoticeType type, string name)
        {
            Notices.ShowNoticeObj(type);
            game.Run(0.3f);
            game.Photograph(name);
            game.Tap("Close");
            // Waits until the panel reports itself closed, so that the next page is not asked for
            // while this one is still up.
            game.RunUntil(() => !Notices.NoticeOn(), seconds: 1);
        }
    }

    [Fact]
    public void TheWelcomeBoxIsGivenOnce()
    {
        using var game = GameDriver.WithCareer().RestartToGreeting();
        int cards = game.Data.subplayerList.Count;
        game.Tap("Claim gift");
        game.Tap(BoxUI.instance.btnOK);

        game.RestartToGreeting();

        // Read after the restart, so the single new card, expected at the end of the list, must
        // have come through the save.
        Assert.Equal(cards + 1, game.Data.subplayerList.Count);
        Assert.True(game.Data.subplayerList[^1].rating >= (int)Pack.Rating.silver);
        Assert.True(game.Shows("<Manager's Notebook>"));
        Assert.False(game.Shows("Claim gift") || game.Shows("Next"));
    }

    /// <summary>
    /// The link text decides what the button does. The BtnBox rows expect ten cards, one card and
    /// none, and the first must work in spite of its trailing carriage return. Text that starts
    /// with "lik" opens the address after it and gives no card.
    /// </summary>
    [Theory]
    [InlineData("BtnBox3012\r", 10, null)]
    [InlineData("BtnBox2021", 1, null)]
    [InlineData("BtnBox100500", 0, null)]
    [InlineData("likhttps://example.org/news", 0, "https://example.org/news")]
    public void APagesButtonActsAndCloses(string action, int cards, string? page)
    {
        using var game = GameDriver.WithCareer();
        int bench = game.Data.subplayerList.Count;
        Notices.notices = [new NoticeData { ID = "1", linkStr = action }];
        Notices.ShowNotice(NoticeType.Main);

        game.Tap(Notices.actionButton);
        game.RunUntil(() => !Notices.NoticeOn(), seconds: 1);

        // Counts the cards in the save on disk, not those in memory, so the gift must be written
        // by the time the panel has closed.
        Assert.Equal(bench + cards, game.Data.ReadLocalSave()!.subPlayerList.Count);
        // SingleOrDefault gives null when no page was opened, which matches the box rows, and
        // throws if more than one was.
        Assert.Equal(page, game.Application.OpenedPages.SingleOrDefault()?.AbsoluteUri);

        // A page whose gift is taken is gone, and with it the only news.
        Notices.ShowNotice(NoticeType.Main);
        // A page that opened a link stays in the news. The box row that gives no cards is used up
        // like the others.
        Assert.Equal(page != null, Notices.NoticeOn());
    }

    [Fact]
    public void TheReviewRequestCompletesAndPaysItsTaskOnce()
    {
        using var game = GameDriver.WithCareer(configure: platform =>
            platform with { Settings = new GameSettings { StorePage = "https://example.org/store" } });
        int gold = game.Data.Gold;
        // The first round pays 300 and the second must add nothing, so both expect the same total.
        // The store page still opens each time, which makes two opened pages at the end.
        for (int time = 0; time < 2; time++)
        {
            Notices.ShowNotice(NoticeType.Review);
            game.Tap(Notices.reviewButton);
            Assert.Equal(AccountBox.State.Complete, Account.instance.ReviewEntry!.state);
            game.Restart();
            Assert.Equal(gold + 300, game.Data.Gold);
        }

        Assert.Equal(2, game.Application.OpenedPages.Count);
    }

    [Fact]
    public void TheBonusLeadsToTheShopAndDropsAWaitingReviewRequest()
    {
        using var game = GameDriver.WithCareer();
        Notices.reviewOn = true;
        Notices.ShowNotice(NoticeType.Rewards);
        // Asked for while the bonus is still up. Leaving for the shop must clear reviewOn too, or
        // the request would still be pending there.
        Notices.ShowNotice(NoticeType.Review);

        game.Tap(Notices.shopButton);

        Assert.Equal(MainBtn.Scene.Shop, MainBtn.instance.CheckAtivateObj());
        Assert.False(Notices.reviewOn);
    }
}
