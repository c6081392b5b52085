/*
 * Books a sponsor's spot from the client and hands it to AdSpot, raising events along the way.
 * Load must succeed before Show, and a successful Show uses up the booking. When the spot ends,
 * End raises RewardEarned for a watched one and then Closed.
 */
namespace Tarvex.Game;

/// <summary>One ad, which is loaded, shown once and then replaced.</summary>
public sealed class RewardedAd(AdClient client, string adUnitId)
{
    Sponsor? sponsor;

    public event Action? Loaded, Opening, Closed;
    public event Action<string>? FailedToLoad, FailedToShow;

    /// <summary>With the reward's amount and type.</summary>
    public event Action<double, string>? RewardEarned;

    public bool IsLoaded => sponsor != null;

    public void Load()
    {
        sponsor = client.Book(adUnitId);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No sponsor has a spot to show");
    }

    public void Show()
    {
        // Either failure leaves the booking as it is, so an ad refused because another spot is
        // playing can still be shown later.
        if (sponsor == null || AdSpot.instance.IsPlaying)
        {
            FailedToShow?.Invoke(IsLoaded ? "Another spot is on the screen" : "The ad is not loaded");
            return;
        }

        AdSpot.instance.Play(sponsor, End);
        sponsor = null;
        Opening?.Invoke();
    }

    void End(bool watched)
    {
        if (watched)
            RewardEarned?.Invoke(1, "spot");
        // Raised last, and for an unwatched spot too, since AdsAdmob prepares its next ad from
        // this event.
        Closed?.Invoke();
    }
}
