using Tarvex.Backend;

namespace Tarvex.Game;

// What a ranked match and a ranked season leave in the user's record.
public sealed partial class FBData
{
    /// <summary>Marks which kinds of match are under way, so that leaving one can be counted as a loss.</summary>
    public void IngameState(bool ingame, bool crush)
    {
        (Data.ingameDisState, MultiPlay.instance.crushDisIngame) = (ingame, crush);
        Write(DbPath.Join(DbPath.User(Uid), RecordKey.IngameState), new UnfinishedMarks(ingame, crush).ToString());
    }

    /// <summary>Applies the points at stake in the last match, and leaves in their place the points to show.</summary>
    public void VsPointUpdate()
    {
        var (match, page) = (Ingame.instance, MultiPlayUI.instance);
        var before = new LadderStanding(Data.rate, Data.vsPoint, Data.demoted);
        var (after, shown) = match.yourTaeamWin ? before.Win(match.plusVspoint) : before.Lose(match.plusVspoint);
        (Data.rate, Data.vsPoint, Data.demoted) = after;
        match.plusVspoint = shown;
        (page.befoVspoint, page.upRate) = (before.Points, after.Tier != before.Tier);

        if (page.upRate)
        {
            MultiReward();
            FBAnlalytics.instance.RankUpdate(match.yourTaeamWin);
        }
        ServerUpdateSave();
        if (HasRanks)
            MultiPlay.instance.MyRankingUpdate();
        if (page.upRate)
            ReloadForNewTier();
    }

    public void DisVspointUpdate()
    {
        (Ingame.instance.plusVspoint, Ingame.instance.yourTaeamWin) = (disPenaltyVspoint, false);
        VsPointUpdate();
    }

    /// <summary>Grants the achievements of every tier reached for the first time.</summary>
    public void MultiReward()
    {
        while (Data.multiReward < Data.rate)
            AchievementsRank((Pack.Rating)Data.multiReward++);
    }

    /// <param name="step">The tier that was left behind.</param>
    public void AchievementsRank(Pack.Rating step)
    {
        if ((int)step is < 0 or >= RankValue.TopTier)
            return;
        Account.instance.ActivateAchieve(AccountTask.TierReached((int)step + 1));
        Account.instance.ActivateAchieve(AccountTask.SeasonTierReached((int)step + 1));
    }

    /// <summary>Marks the season whose rewards were waiting as claimed.</summary>
    public OnlineCall<WriteResult> SaveUserSeasonData()
    {
        var season = MultiPlay.instance.rewardSeasonData;
        season.rewards = true;
        return Write(DbPath.Join(DbPath.SeasonsOf(Uid), season.seasonName + season.seasonSplit), season.ToRecord().ToString());
    }
}
