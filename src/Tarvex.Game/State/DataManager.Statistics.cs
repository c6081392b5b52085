namespace Tarvex.Game;

public sealed partial class DataManager
{
    /// <summary>Indexed by <see cref="MatchStat"/>.</summary>
    public List<int> matchData { get; set; } = [.. new int[MatchStat.Count]];

    /// <summary>Indexed by <see cref="LeagueStat"/>.</summary>
    public List<int> leagueWinData { get; set; } = [.. new int[LeagueStat.Count]];

    /// <summary>Counts a finished match, and raises the offers and daily quests that it makes due.</summary>
    public void MatchDataResult(bool _single, bool _win)
    {
        if (!_single && friendlyMatch)
            PlusFriendMatch();
        else
            WinLoseData(_single ? MatchStat.Single : MatchStat.Online, _win);
        dayMatch++;
        RaiseOffers();

        // Until the server has said which day it is, the match may belong to another day than the quests do.
        if (TimeServer.instance.DayIsSettled)
            Account.instance.CheckQuestDayMatch(dayMatch);
        else
            unsettledDayMatch++;
    }

    /// <param name="_single">Where the block of counters begins.</param>
    public void WinLoseData(int _single, bool _win)
    {
        matchData[_single + MatchStat.Played]++;
        if (_win)
            matchData[_single + MatchStat.Wins]++;
        matchData[_single + (_win ? MatchStat.WinStreak : MatchStat.LossStreak)]++;
        matchData[_single + (_win ? MatchStat.LossStreak : MatchStat.WinStreak)] = 0;
    }

    public void PlusFriendMatch() => matchData[MatchStat.Friendly]++;

    /// <summary>Counts a finished league or international tournament.</summary>
    public void LeagueDataSave(int _myRank)
    {
        foreach (int counter in CountersOf(_myRank))
            leagueWinData[counter]++;
        AchievementsLeague(_myRank);
    }

    public void AchievementsLeague(int _rank)
    {
        foreach (int counter in CountersOf(_rank))
        {
            foreach (var step in AccountTask.LeagueGoals[counter].Where(step => step.Count == leagueWinData[counter]))
                Account.instance.ActivateAchieve(step.Task);
        }
    }

    /// <summary>Catches up on league achievements that a save has earned but does not hold.</summary>
    public void CheckFirstSeasonData() => Account.instance.CheckFirstAchieve([.. leagueWinData.Select(count => count - 1)]);

    /// <summary>A win rate in percent, with one decimal.</summary>
    /// <remarks>Divides by ten: multiplying by 0.1 would show as 66.700005.</remarks>
    public float AvgMatch(float _match, float _win) => _win == 0 || _match == 0 ? 0 : MathF.Round(_win / _match * 1000) / 10;

    static int[] CountersOf(int rank) => rank is >= 1 and <= 3 ? [rank - 1, LeagueStat.Finished] : [LeagueStat.Finished];

    void RaiseOffers()
    {
        static bool IsDue(int count, int step) => count > 0 && step > 0 && count % step == 0;
        int OfBothBlocks(int counter) => matchData[MatchStat.Single + counter] + matchData[MatchStat.Online + counter];

        var bonus = ShopRewards.instance;
        if (IsDue(OfBothBlocks(MatchStat.LossStreak), bonus.lossStreakReward))
            bonus.rewardsOn = true;

        int played = OfBothBlocks(MatchStat.Played) + matchData[MatchStat.Friendly];
        if (IsDue(played, bonus.metchStack))
            bonus.rewardsOn = true;
        else if (IsDue(played, NoticeUI.instance.reviewStack) && !reviewClick)
            NoticeUI.instance.reviewOn = true;
    }
}
