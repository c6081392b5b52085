/*
 * Plays rewarded ads in the shop and checks what they pay, what is saved, and what happens when an
 * ad is closed early, cannot load or cannot be shown. The tests usually open the shop with no
 * gold, so that the final amount is exactly what the ads paid. WatchAndDoubleClickOk does a
 * complete viewing and needs the watch button to be on screen and ready. The privacy region and
 * the consent notice are tested here as well.
 */
namespace Tarvex.Game.Tests;

public class AdTests
{
    /// <summary>
    /// Choice 0 pays gold and the other two give one item. The bonus form has its own amount and
    /// its own items.
    /// </summary>
    [Theory]
    [InlineData(false, 0, Tuning.Offers.AdGold, null)]
    [InlineData(false, 1, 0, "5001")]
    [InlineData(false, 2, 0, "5003")]
    [InlineData(true, 0, Tuning.Offers.BonusAdGold, null)]
    [InlineData(true, 1, 0, "5002")]
    [InlineData(true, 2, 0, "5004")]
    public void A_watched_ad_grants_the_chosen_reward_once_and_saves_it(bool bonus, int choice, int gold, string? item)
    {
        using var game = GameDriver.WithCareer();
        ShopRewards.instance.rewardsOn = bonus;
        game.InShop(gold: 0);
        var forms = ShopUI.instance.ADToggleObjs;
        // Emptying the stock first means that exactly one item with a count of 1 can be expected
        // afterwards.
        game.Data.matchItems.ForEach(owned => owned.number = 0);

        game.Tap(forms[bonus ? 1 : 0].ADToggle[choice]);
        WatchAndDoubleClickOk(game);
        // The bonus is used up by one ad, so the ordinary form is back with its first choice
        // ticked.
        Assert.True(forms[0].IsShown && forms[0].ADToggle[0].IsOn);

        // Reading the result after a restart shows that it was saved and not merely held in
        // memory.
        game.Restart();
        Assert.Equal(gold, game.Data.Gold);
        Assert.All(game.Data.matchItems, owned => Assert.Equal(owned.ID == item ? 1 : 0, owned.number));
        Assert.Equal((false, 1), (ShopRewards.instance.rewardsOn, ShopRewards.instance.adRewardsStack));
    }

    [Fact]
    public void The_fifth_ad_pays_extra_even_when_the_game_is_left_at_once()
    {
        using var game = GameDriver.WithCareer().InShop(gold: 0);
        // The fifth ad completes the row of ticks and clears it, hence the 0 at the end.
        foreach (int ticked in new[] { 1, 2, 3, 4, 0 })
        {
            game.RunUntil(() => game.CanPress(ShopUI.instance.watchButton));
            WatchAndDoubleClickOk(game);
            Assert.Equal(ticked, ShopUI.instance.ADCheckBoxs.Count(mark => mark.BoxCheck()));
        }

        // The restart follows the last OK with no time in between, so the extra gold must already
        // be saved by then.
        Assert.Equal(5 * Tuning.Offers.AdGold + Tuning.Offers.AdStackGold, game.Restart().Data.Gold);
    }

    [Fact]
    public void An_ad_closed_early_says_and_grants_nothing_and_the_next_one_is_ready()
    {
        using var game = GameDriver.WithCareer().InShop(gold: 0);

        game.Tap(ShopUI.instance.watchButton);
        game.Run(4);
        game.Tap(AdSpot.instance.closeButton);
        game.Run(3);

        Assert.False(PopupMassage.instance.popupObjMain.IsOpen);
        Assert.Equal((0, 0), (game.Data.Gold, ShopRewards.instance.adRewardsStack));
        // A full viewing straight afterwards pays once, which shows that the closed ad neither
        // counted nor blocked the next.
        WatchAndDoubleClickOk(game);
        Assert.Equal(Tuning.Offers.AdGold, game.Data.Gold);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, Tuning.Offers.AdGold)]
    public void An_ad_that_cannot_load_pays_only_in_the_tutorial(bool tutorialPassed, int gold)
    {
        using var game = GameDriver.WithCareer(configure: platform => platform with { Settings = new() { AdUnitId = "" } });
        game.InShop(gold: 0).Data.tutorialPassed = tutorialPassed;

        // The ad is requested directly and not through the shop's button. Failing to load pays the
        // normal gold only while the tutorial is not passed.
        AdsAdmob.instance.ShowWatchAd();
        game.Run(0.5f);
        Assert.True(game.Shows(ShopData.instance.ShopDecList[ShopText.AdFailed]));
        game.Tap("OK");

        Assert.Equal(gold, game.Data.Gold);
    }

    [Fact]
    public void An_ad_that_fails_to_show_says_so_pays_nothing_and_is_kept_for_the_next_try()
    {
        using var game = GameDriver.WithCareer().InShop(gold: 0);
        var ad = AdsAdmob.instance.rewardedAd;
        // Another ad occupies the spot first, so the shop's own cannot be shown. Its callback does
        // nothing, which keeps it from paying.
        AdSpot.instance.Play(Sponsor.All[0], ended: _ => { });

        ShopUI.instance.ViewAds();
        game.RunUntil(() => !AdSpot.instance.IsPlaying);
        Assert.True(game.Shows(ShopData.instance.ShopDecList[ShopText.AdFailed]));
        game.Tap("OK");

        Assert.Equal((0, 0), (game.Data.Gold, ShopRewards.instance.adRewardsStack));
        // The loaded ad was not used up by the failed attempt, and the same object serves the
        // viewing that follows.
        Assert.Same(ad, AdsAdmob.instance.rewardedAd);
        WatchAndDoubleClickOk(game);
        Assert.Equal(Tuning.Offers.AdGold, game.Data.Gold);
    }

    /// <summary>
    /// A country can settle the answer against the zone: NO gives true in Asia/Seoul and CH gives
    /// false in Europe/Berlin. Where the zone decides, its prefix is no guide, as Reykjavik is
    /// inside and London is not. UTC names no place, so the answer stays null.
    /// </summary>
    [Theory]
    [InlineData("NO", "Asia/Seoul", true)]
    [InlineData("CH", "Europe/Berlin", false)]
    [InlineData("", "Atlantic/Reykjavik", true)]
    [InlineData("", "Europe/London", false)]
    [InlineData("", "Etc/UTC", null)]
    [InlineData("", "UTC", null)]
    public void The_privacy_region_follows_the_locale_and_then_the_time_zone(string country, string zone, bool? inEEA) =>
        Assert.Equal(inEEA, GDPR.IsInEEA(country, zone));

    [Theory, BothLanguages]
    public void Only_its_button_closes_the_consent_notice(string language)
    {
        using var game = GameDriver.WithCareer(language: language);
        GDPR.lint();
        game.Run(0.5f);
        game.Photograph("consent");

        // A tap beside the notice must leave it open; half a second gives it time to close if it
        // were going to.
        game.TapAt(new(10, 10));
        game.Run(0.5f);
        Assert.True(game.Shows(ShopWords.Consent.Text));
        game.Tap(Words.Ok.Text);
        game.RunUntil(() => !game.Shows(ShopWords.Consent.Text), seconds: 1);
    }

    [Fact]
    public void The_tutorials_ad_cannot_be_closed()
    {
        using var game = GameDriver.WithCareer().InShop();
        game.Data.tutorialPassed = false;

        AdsAdmob.instance.ShowWatchAd();
        game.Run(1);

        Assert.True(AdSpot.instance.IsPlaying);
        Assert.False(game.CanPress("Close"));
    }

    [Fact]
    public void The_hubs_bonus_button_leads_to_the_shop_and_goes_with_the_bonus()
    {
        using var game = GameDriver.WithCareer();
        var bonus = ShopRewards.instance.btnRewardsUI!;
        Assert.False(bonus.IsShown);
        ShopRewards.instance.rewardsOn = true;
        game.Data.SaveGame();

        game.Restart();
        // The button is fetched again because the earlier reference belongs to the game before the
        // restart.
        bonus = ShopRewards.instance.btnRewardsUI!;
        game.Photograph("league.bonus");
        game.Tap(bonus.button);
        game.Run(0.5f);
        WatchAndDoubleClickOk(game);

        Assert.False(bonus.Active);
    }

    static void WatchAndDoubleClickOk(GameDriver game)
    {
        game.Tap(ShopUI.instance.watchButton);
        game.Run(Tuning.Offers.AdSeconds + 0.5f);
        Assert.True(game.Shows(ShopData.instance.ShopDecList[ShopText.AdWatched]));
        // The position is taken while the popup is open, since the second tap has to land on the
        // same spot after the first has been handled. The exact amounts that callers check would
        // reveal a reward paid twice.
        var ok = game.CentreOf(PopupMassage.instance.FindShown<Button>().Single());
        game.TapAt(ok);
        game.TapAt(ok);
    }
}
