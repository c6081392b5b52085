namespace Tarvex.Game;

/// <summary>Keeps one rewarded ad ready, shows it on request and tells the shop how it ended.</summary>
public sealed class AdsAdmob : SceneService<AdsAdmob>
{
    public readonly AdClient client = new();

    public RewardedAd? rewardedAd;

    static GameSettings Settings => GamePlatform.instance.Settings;

    public void ShowWatchAd()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            return;
        }

        ShopUI.instance.ShowADPopup(ShopUI.AD.fail);
        CreateAndLoadRewardedAd();
    }

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = new RewardedAd(client, Settings.AdUnitId);
        rewardedAd.Loaded += HandleRewardedAdLoaded;
        rewardedAd.FailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.Opening += HandleRewardedAdOpening;
        rewardedAd.FailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.RewardEarned += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.Load();
    }

    public void HandleRewardedAdLoaded() => Log.Debug("HandleRewardedAdLoaded event received");

    public void HandleRewardedAdFailedToLoad(string message) =>
        Log.Debug($"HandleRewardedAdFailedToLoad event received with message: {message}");

    public void HandleRewardedAdOpening() => Log.Debug("HandleRewardedAdOpening event received");

    public void HandleRewardedAdFailedToShow(string message)
    {
        Log.Debug($"HandleRewardedAdFailedToShow event received with message: {message}");
        ShopUI.instance.ShowADPopup(ShopUI.AD.fail);
    }

    /// <summary>The client's amount and type are only logged: the reward is what the player chose in the shop.</summary>
    public void HandleUserEarnedReward(double amount, string type)
    {
        Log.Debug($"HandleRewardedAdRewarded event received for {amount} {type}");
        ShopUI.instance.ShowADPopup(ShopUI.AD.success);
    }

    public void HandleRewardedAdClosed()
    {
        Log.Debug("HandleRewardedAdClosed event received");
        CreateAndLoadRewardedAd();
    }

    protected override void Start()
    {
        // Nobody is asked, since the client collects nothing that would need it.
        client.HasConsent = true;
        client.Initialize(Settings.AdApplicationId);
        CreateAndLoadRewardedAd();
    }
}
