using Tarvex.Backend;

namespace Tarvex.Game;

// Saving: the live state of every subject, gathered into one record.
public sealed partial class DataManager
{
    /// <summary>The counters of <see cref="matchData"/> that a save holds. The others belong to the online record.</summary>
    static readonly int[] SavedCounters =
        [MatchStat.Played, MatchStat.Wins, MatchStat.WinStreak, MatchStat.LossStreak, MatchStat.Friendly];

    /// <summary>Writes the progress file and the settings file, and starts the cloud copy.</summary>
    public void SaveGame()
    {
        // Before a career has begun, or while one is half restored, a save would wipe the one on the disk.
        if (!HasCareer || restoring || !Ingame.instance.PrepareForSave())
        {
            SaveSet();
            return;
        }

        FBAnlalytics.instance.SaveStart();
        var record = BuildSaveData();
        if (progressFile.Write(record))
        {
            SaveSet();
            FBAnlalytics.instance.SaveLoadComplete(playerTeam, record.currentVersion, true);
            Log.Debug("The career is saved");
        }
        else
        {
            WriteSettings();
            Tell(SaveWords.NotSaved);
        }

        // When the disk has failed, this is the only copy of the latest progress.
        GoogleLogin.instance.CloudSave(record);
    }

    /// <summary>The career as it stands. Leaves each group's teams sorted by ID, as standings are saved.</summary>
    public SaveData BuildSaveData()
    {
        var record = new SaveData { currentVersion = GamePlatform.instance.AppVersion, SavedAt = SaveTime() };
        SaveCards(record);
        SaveLeagues(record);
        SaveWorlds(record);
        SaveManager(record);
        SaveStatistics(record);
        SaveRewards(record);
        SaveOnlineRewards(record);
        record.matchItems = matchItems.ConvertAll(item => item.number);
        record.activeMatchItems =
            activeMatchItems.ConvertAll(item => new ActiveItemEntry(item.ID, item.matchNum, item.auto).ToString());
        return record;
    }

    static DateTime SaveTime() => FBData.instance.checkEventData == GoogleLogin.LoginDec.FBDataComplete
        ? TimeServer.instance.nowServerDateTime
        : ServerTime.Now(GamePlatform.instance.Clock);

    void SaveCards(SaveData record)
    {
        record.teamName = playerTeam.teamName;
        record.topPlayer = playerTeam.topPlayer.playerID;
        record.junglePlayer = playerTeam.junglePlayer.playerID;
        record.midPlayer = playerTeam.midPlayer.playerID;
        record.adPlayer = playerTeam.ADPlayer.playerID;
        record.supPlayer = playerTeam.supPlayer.playerID;
        record.startingPlayerLvList = [.. playerTeam.Starters.Select(LevelValuesOf)];
        record.subPlayerList = subplayerList.ConvertAll(card => card.playerID);
        record.subPlayerLvList = subplayerList.ConvertAll(LevelValuesOf);
    }

    void SaveManager(SaveData record)
    {
        record.Gold = Gold;
        record.setBGM = Options.instance.BGMToggle;
        record.setEffect = Options.instance.EffectToggle;
        record.languageSet = selLanguage;
        record.guideList = [.. Manager.instance.guideList];
        record.pickSelList = [.. Manager.instance.pickSelList];
        record.currentMessage = Tutorial.instance.checker;
        record.playerLv = accountPlayer.level;
        record.playerExp = accountPlayer.exp;
    }

    void SaveStatistics(SaveData record)
    {
        record.matchData = [.. SavedCounters.Select(index => matchData[index])];
        record.leagueWinData = [.. leagueWinData];
        record.dayMatch = dayMatch;
        record.unsettledDayMatch = unsettledDayMatch;
        if ((questDay ?? TimeServer.instance.KnownDay) is { } day)
            record.QuestDay = day;
        Account.instance.CheckSaveData(record);
    }

    void SaveRewards(SaveData record)
    {
        record.multiReward = multiReward;
        record.reviewClick = reviewClick;
        record.shopRewardsOn = ShopRewards.instance.rewardsOn;
        record.adStack = ShopRewards.instance.adRewardsStack;
        record.noticeRewardList = [.. NoticeUI.instance.noticeReward];
        record.practiceCategory = PracticeMatch.instance.matchCategories.ConvertAll(category => (int)category.rewardOn);
        record.practiceTeamList = PracticeMatch.instance.BeatenTeamIDs();
    }

    static void SaveOnlineRewards(SaveData record)
    {
        var online = MultiPlay.instance;

        // The reward table knows of earlier claims only once the season check has handed them over.
        var claims = online.seasonChecked ? online.RewardsOfPastSeason : online.loadSeasonRewardList;
        record.seasonRewards = [.. Enum.GetValues<SeasonReward.Type>()
            .Select(type => claims.Find(claim => claim.type == type)?.rewardState ?? false)];
        record.currentSeason = online.curruntSeason;

        record.crushRewardList = online.crushRewrdList.ConvertAll(reward =>
            new CrushRewardEntry((int)reward.type, reward.value, reward.value2).ToString());
        record.crushRateRank = new CrushPlaceEntry((int)online.crushSaveRewardRate, online.crushSaveRewardRank).ToString();
    }
}
