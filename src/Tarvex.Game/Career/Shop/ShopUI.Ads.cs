namespace Tarvex.Game;

// The ad panel: a reward of the player's choice for each ad, and extra gold for every fifth.
public sealed partial class ShopUI
{
    /// <summary>How an ad ended.</summary>
    public enum AD { success, skip, fail }

    const float SecondsToStackGold = 1;

    /// <summary>The places in <see cref="ADToggleObjs"/>.</summary>
    const int NormalForm = 0, BonusForm = 1;

    public int rewardsStackGold = Tuning.Offers.AdStackGold;

    /// <summary>A card for an ad to give. No reward uses it yet.</summary>
    public Player adPlayer = new();

    public readonly PlayerSlot popupPlayercard = new();

    public int rewardsBaseGold => AdOffer.Normal.Gold;
    public int rewardPlusGold => AdOffer.Bonus.Gold;

    static ShopRewards Rewards => ShopRewards.instance;
    static int CurrentForm => Rewards.rewardsOn ? BonusForm : NormalForm;

    /// <summary>Shows one form of the panel, with gold chosen.</summary>
    public void CheckAD(int i)
    {
        ADToggleObjs.ShowOnly(ADToggleObjs[i]);
        ADToggleObjs[i].isOnFirst();
    }

    public void AdstackCheck()
    {
        if (Rewards.adRewardsStack is < 0 or >= AdsInAStack)
            Rewards.adRewardsStack = 0;
        stackHint.Text = ShopWords.StackHint.With(AdsInAStack, rewardsStackGold);
        Array.ForEach(ADCheckBoxs, mark => mark.checkOut());
        Array.ForEach(ADCheckBoxs[..Rewards.adRewardsStack], mark => mark.checkIn());
    }

    public void ViewAds()
    {
        AdvanceTutorial();
        AdsAdmob.instance.ShowWatchAd();
    }

    public void ShowADPopup(AD _adDec)
    {
        var texts = ShopData.instance.ShopDecList;
        string outcome = _adDec switch
        {
            AD.success => texts[ShopText.AdWatched],
            AD.skip => texts[ShopText.AdSkipped],
            AD.fail => texts[ShopText.AdFailed],
            _ => "",
        };
        PopupMassage.instance.ShowPopupMain(outcome, () => BtnAfterAD(_adDec));
    }

    /// <summary>The tutorial must go on whatever became of its ad, so there a failed one pays too.</summary>
    public void BtnAfterAD(AD _ad)
    {
        // Closing comes first, because a save that fails has its own message to show in the same box.
        PopupMassage.instance.BtnPopupMainOff();
        if (_ad == AD.success || !Data.tutorialPassed)
            AfterAD();
        AdvanceTutorial();
    }

    public void AfterAD()
    {
        var panel = ADToggleObjs[CurrentForm];
        var choice = (FBAnlalytics.ADtype)panel.CheckingNum();
        panel.Offer.Grant(choice);
        Rewards.rewardsOn = false;
        Rewards.ShowBtnAddUI();
        Rewards.StartRoutine(PlusADStack());
        ShowCurrentAdForm();
        SaveAfterTutorial();
        FBAnlalytics.instance.VantorADView(choice);
    }

    public Routine PlusADStack()
    {
        bool full = ++Rewards.adRewardsStack >= AdsInAStack;
        AdstackCheck();
        if (!full)
            yield break;

        // Paid at once, so that the ad's own save holds it; the gold bar counts it up a moment later.
        Data.Gold += rewardsStackGold;
        yield return Wait.Seconds(SecondsToStackGold);
        UPUI.instance.PlusGoldUpdate(0);
    }

    public void BtnADPlayer() => PopupPlayer.instance.ShowPopupPlayerUI(adPlayer);

    public void AddShowPlayer()
    {
        Log.Debug("상점 팝업 광고플레이어");
        popupPlayercard.Addplayer(adPlayer);
    }

    public Player ADPlayerSelect(Pack.Rating _rating) =>
        new(Rng.Rules.Pick(ShopData.instance.BasePool.FindAll(card => card.rating == (int)_rating)));

    void ShowCurrentAdForm() => CheckAD(CurrentForm);
}
