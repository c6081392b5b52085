using Tarvex.Backend;
using static Tarvex.Game.SeasonRewardRate;

namespace Tarvex.Game;

// The turn of the ranked season, and the reward that the last one has left.
public sealed partial class MultiPlay
{
    /// <summary>The last final ranks of the second and the third band of Challengers.</summary>
    const int TopTen = 10, TopThirty = 30;

    bool seasonCheckIsDue;

    /// <summary>Whether <see cref="serverSeason"/> is the server's, and no longer the default.</summary>
    public bool HasServerSeason { get; private set; }

    /// <summary>The server's season at the last check.</summary>
    public SeasonKey CheckedSeason { get; private set; }

    /// <summary>The season has ended since the check, so the server takes no more results on the standing in hand.</summary>
    public bool SeasonHasTurned => CheckedSeason != default && CheckedSeason != new SeasonKey(serverSeason, serverSpilt);

    /// <summary>The row of <see cref="seasonRewards"/> that <see cref="rewardSeasonData"/> has earned.</summary>
    public int PastSeasonRow
    {
        get
        {
            var band = BandOf(rewardSeasonData.ToRecord());
            return Math.Max(0, seasonRewards.FindIndex(row => row.rateType == band));
        }
    }

    public List<SeasonReward> RewardsOfPastSeason => seasonRewards[PastSeasonRow].rewards;

    public bool PastSeasonIsCollected => RewardsOfPastSeason.TrueForAll(reward => reward.rewardState);

    public static RateType BandOf(SeasonRecord finish) => finish.Standing.Tier != RankValue.TopTier
        ? RateType.Bronze - finish.Standing.Tier
        : finish.FinalRank switch
        {
            1 => RateType.Top1,
            <= TopTen => RateType.Top2to10,
            <= TopThirty => RateType.Top11to30,
            _ => RateType.Challenger,
        };

    /// <summary>Whether a record is of the split before a season, or of any split of the year before.</summary>
    public static bool Precedes(SeasonData past, SeasonKey season) => past.seasonName == season.Year
        ? Fields.Count(past.seasonSplit) is { } split && split == Fields.Count(season.Split) - 1
        : Fields.Count(past.seasonName) is { } year && year == Fields.Count(season.Year) - 1;

    public void TakeServerSeason(SeasonKey season)
    {
        (serverSeason, HasServerSeason) = (season.Year, true);
        if (season.Split != "")
            serverSpilt = season.Split;
        if (seasonCheckIsDue)
            SwapSeason();
    }

    /// <summary>Looks for a new season and for an unclaimed reward, as soon as the server's season is known.</summary>
    public void SwapSeason()
    {
        seasonCheckIsDue = !HasServerSeason;
        if (seasonCheckIsDue)
            return;

        CheckedSeason = new SeasonKey(serverSeason, serverSpilt);
        swapSeason = curruntSeason != CheckedSeason.ToString();
        if (swapSeason)
        {
            rewardSeason = false;
            ForgetClaims();
            Account.instance.ActivateSeasonList();
        }

        // Without the history there is no record to hand the saved claims to, so the save goes on keeping them.
        seasonChecked = FBData.instance.HasSeasonHistory;
        var unclaimed = Account.instance.seasonDataList.FindLast(past => !past.rewards && Precedes(past, CheckedSeason));
        if (seasonChecked && unclaimed != null)
            OfferRewardsOf(unclaimed);
    }

    public void AcceptSeason()
    {
        (swapSeason, curruntSeason) = (false, CheckedSeason.ToString());

        // The season's tasks are open again, and are earned by climbing from the bottom.
        Data.multiReward = 0;
        Data.SaveGame();
    }

    /// <summary>Marks the past season as collected on the server.</summary>
    public void ClosePastSeason()
    {
        rewardSeason = false;
        StartRoutine(ForgetClaimsAfter(FBData.instance.SaveUserSeasonData()));
    }

    void OfferRewardsOf(SeasonData past)
    {
        rewardSeasonData = new SeasonData(past);
        foreach (var reward in RewardsOfPastSeason)
            reward.rewardState |= loadSeasonRewardList.Find(claim => claim.type == reward.type) is { rewardState: true };

        rewardSeason = true;
        if (PastSeasonIsCollected)
            ClosePastSeason();
    }

    /// <summary>
    /// The saved claims name no season. They guard theirs until the server has the mark, and must be gone before the next
    /// start finds another.
    /// </summary>
    Routine ForgetClaimsAfter(OnlineCall<WriteResult> mark)
    {
        yield return mark.Done;
        if (!mark.Succeeded || mark.Result.Refused)
            yield break;

        ForgetClaims();
        Data.SaveGame();
    }

    void ForgetClaims()
    {
        loadSeasonRewardList.Clear();
        foreach (var reward in RewardsOfPastSeason)
            reward.rewardState = reward.type == SeasonReward.Type.HallofFame;
    }
}
