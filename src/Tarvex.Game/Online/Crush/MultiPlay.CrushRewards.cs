/*
 * Turns a decided bracket into placings and the placings into rewards. LeaveCrushRound calls
 * CrushRankingRecord before CrushRewardAdds, because the reward is looked up by the rank that the
 * first call writes into crushTeamList. The earned rewards then wait in crushRewrdList, and the
 * crush tab shows them for as long as that list holds any.
 */
using Tarvex.Backend;
using static Tarvex.Game.CrushRewrdRate;

namespace Tarvex.Game;

// The placings of a finished crush bracket, and what they pay.
public sealed partial class MultiPlay
{
    /// <summary>
    /// RateType runs against the user's rate: rate 0 gives Bronze, and each step up gives the next
    /// lower enum value, so the order of RateType matters.
    /// </summary>
    public RateType RetrunCrushRate() =>
        Data.rate == RankValue.TopTier && topListedWhenWhole ? RateType.Top100 : RateType.Bronze - Data.rate;

    public int RetrunCrushRateListIndex()
    {
        var tier = RetrunCrushRate();
        // A tier without a row gives -1, which becomes the first row.
        return Math.Max(0, crushRewrdInfoList.FindIndex(row => row.rateType == tier));
    }

    public void CrushRankingRecord()
    {
        var final = crushTournament.vsList[^1];
        // Read backwards, the losers come out latest first, so the team that went out first is
        // placed last.
        var eliminated = crushTournament.vsList.Where(series => !series.winnner).Reverse().Select(series => series.Loser);
        MultiTeam[] placings = [final.Winner, final.Loser, .. eliminated];
        foreach (var (index, team) in placings.Index())
            InputTeamRank(team.multiID, index + 1);

        SortCrushTeams(team => team.rank);
        (crushSaveRewardRate, crushSaveRewardRank) = (crushSaveRate, RetrunPlayerRank(GoogleLogin.instance.uid));
        FBAnlalytics.instance.CrushResult();
    }

    /// <summary>The new rewards replace any that are left from an earlier bracket.</summary>
    public void CrushRewardAdds()
    {
        var (tier, placing) = (RetrunCrushRate(), RetrunPlayerRank(GoogleLogin.instance.uid));
        if (crushRewrdInfoList.Find(row => row.rateType == tier && row.rank == placing) is { } earned)
            crushRewrdList = earned.rewards.ConvertAll(reward => new SeasonReward(reward));
    }

    public void InputTeamRank(string ID, int rank) => crushTeamList.Find(team => team.multiID == ID)?.rank = rank;

    /// <summary>
    /// Ranks start at 1, so 0 means that the team is not in the list.
    /// </summary>
    public int RetrunPlayerRank(string _ID) => crushTeamList.Find(team => team.multiID == _ID)?.rank ?? 0;

    public void RemoveCrushRewardList(SeasonReward seasonReward)
    {
        // Compares contents, so the caller may pass a different object; of two equal rewards one
        // call removes one.
        int index = crushRewrdList.FindIndex(reward =>
            (reward.type, reward.value, reward.value2) == (seasonReward.type, seasonReward.value, seasonReward.value2));
        if (index >= 0)
            crushRewrdList.RemoveAt(index);
    }
}
