namespace Tarvex.Game;

// The end of a competition, and the start of the next.
public sealed partial class LeagueData
{
    /// <summary>The gold for a final rank in the competition that is running.</summary>
    public int RankReward(int rank, float difficulty)
    {
        int shares = Data.worlds ? Tuning.Season.WorldsRewardShares : HomeLeague.MainGroup.teamList.Count - 1;
        float byRank = (1 - Tuning.Season.baseRewardPercent * (rank - 1)) * (shares * Tuning.Season.baseReward);
        return (int)MathF.Round((difficulty - 1 + difficulty) * byRank);
    }

    /// <summary>The difficulty at which the end of the running competition pays, whatever is chosen for the next season.</summary>
    public static float PrizeDifficulty =>
        Data.selLeagueDiffcult + (Data.worlds ? Tuning.Season.WorldsRewardDifficulty : 0);

    /// <summary>The places that the end of the running competition pays: one for each of its teams.</summary>
    public int PaidPlaces => Data.worlds ? Worlds.leagueGroups.Sum(group => group.teamList.Count) : HomeLeague.MainGroup.teamList.Count;

    /// <summary>
    /// Ranks the finished competition into <see cref="rankList"/>, pays the user, and saves the start of the next.
    /// </summary>
    public SeasonResult FinishCompetition()
    {
        bool worlds = Data.worlds;
        if (worlds)
            WorldsPlayoffsRankingRecord();
        else
            PlayoffsRankingRecord(Data.selLeague);

        int rank = RetrunTeamRank(Team.UserID);
        var result = new SeasonResult(worlds, rank, RankReward(rank, PrizeDifficulty));
        Data.LeagueDataSave(rank);
        Data.Gold += result.Reward;

        if (worlds)
            EndWorlds();
        else if (result.QualifiedForWorlds)
            SwapWorlds();
        else
            EndSeason();
        return result;
    }

    /// <summary>Drops whatever competition is running, and starts a regional season.</summary>
    public void EndSeason()
    {
        if (Data.worlds)
            LeaveWorlds();
        StartSeason();
        SaveAfterTutorial();
    }

    public void EndWorlds()
    {
        LeaveWorlds();
        StartSeason();
        Data.SaveGame();
    }

    /// <summary>Rebuilds the leagues at the selected difficulty, with the user's live team in the selected one.</summary>
    public void JoinSelectedLeague()
    {
        Data.LeagueDiffcult(Data.selLeagueDiffcult);
        HomeLeague.MainGroup.teamList.Insert(0, Data.playerTeam);
    }

    void LeaveWorlds()
    {
        Worlds.leagueGroups.ForEach(group => group.ClearResults());
        Worlds.NoneMakePlayoff();
        JoinSelectedLeague();
        Data.worlds = false;
    }

    void StartSeason()
    {
        Data.playerTeam.leagueWin = Data.playerTeam.leagueLose = 0;
        Data.leagueList.ForEach(league => league.MainGroup.ClearResults());
        Data.LeagueCurrentRound = 1;
        MakeScgedule();
    }
}
