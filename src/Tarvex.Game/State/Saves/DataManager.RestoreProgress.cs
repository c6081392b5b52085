using Tarvex.Backend;

namespace Tarvex.Game;

// Restoring all that outlasts a season: gold, tactics, statistics, rewards and items.
public sealed partial class DataManager
{
    void RestoreManager(SaveData record)
    {
        Gold = record.Gold;
        Tutorial.instance.checker = record.currentMessage;
        if (record.playerLv > 1)
            accountPlayer.level = Math.Min(record.playerLv, Level.instance.playerLevelData.maxLevel);
        accountPlayer.exp = record.playerExp;

        // Tactics index tables, so one value out of range leaves them all at their defaults.
        var manager = Manager.instance;
        var guides = Overlay(record.guideList, manager.guideList);
        var picks = Overlay(record.pickSelList, manager.pickSelList);
        if (ManagerSet.IsValid(string.Concat(guides.Concat(picks))))
            (manager.guideList, manager.pickSelList) = (guides, picks);
    }

    void RestoreStatistics(SaveData record)
    {
        foreach (var (index, count) in SavedCounters.Zip(record.matchData))
            matchData[index] = count;
        leagueWinData = Overlay(record.leagueWinData, leagueWinData);
        dayMatch = record.dayMatch;
        unsettledDayMatch = Math.Clamp(record.unsettledDayMatch, 0, Math.Max(dayMatch, 0));
        var day = record.QuestDay;
        questDay = day;
        Account.instance.CheckLoadData(record);
        TimeServer.instance.CheckDayQuest(day);
    }

    void RestoreRewards(SaveData record)
    {
        multiReward = record.multiReward;
        reviewClick = record.reviewClick;
        ShopRewards.instance.rewardsOn = record.shopRewardsOn;
        ShopRewards.instance.adRewardsStack = record.adStack;

        foreach (var (category, state) in PracticeMatch.instance.matchCategories.Zip(record.practiceCategory))
        {
            if (Enum.IsDefined((MatchCategory.Type)state))
                category.rewardOn = (MatchCategory.Type)state;
        }
        PracticeMatch.instance.CheckMatchList(record.practiceTeamList);

        // Each release brings its own notices, which may reuse the IDs of earlier ones.
        if (ReleaseOf(record.currentVersion) == ReleaseOf(GamePlatform.instance.AppVersion))
            NoticeUI.instance.noticeReward = [.. record.noticeRewardList];
    }

    static void RestoreOnlineRewards(SaveData record)
    {
        var online = MultiPlay.instance;
        online.curruntSeason = record.currentSeason;
        foreach (var (type, claimed) in Enum.GetValues<SeasonReward.Type>().Zip(record.seasonRewards))
            online.loadSeasonRewardList.Add(new SeasonReward { type = type, rewardState = claimed });

        foreach (var entry in Entries(record.crushRewardList, CrushRewardEntry.Parse))
        {
            var reward = new SeasonReward { type = (SeasonReward.Type)entry.Type, value = entry.Value, value2 = entry.Value2 };
            reward.ConvertItem();

            // A reward that holds nothing could never be claimed, and would wait for ever.
            if (reward.item.itemObj is int and > 0 or RewardItem { value: > 0 } or Player)
                online.crushRewrdList.Add(reward);
        }
        if (CrushPlaceEntry.Parse(record.crushRateRank) is { } place && Enum.IsDefined((CrushRewrdRate.RateType)place.Rate))
            (online.crushSaveRewardRate, online.crushSaveRewardRank) = ((CrushRewrdRate.RateType)place.Rate, place.Rank);
    }

    void RestoreMatchItems(SaveData record)
    {
        foreach (var entry in Entries(record.activeMatchItems, ActiveItemEntry.Parse))
        {
            // A damaged file may repeat a type, and no unit lasts longer than the catalogue says.
            if (CatalogueItemOf(entry.ID) is not { } owned || ActiveItemOf(owned.type) is not null || entry.MatchesLeft < 1)
                continue;
            owned.auto = entry.Auto;
            AddActive(new MatchItem(owned) { matchNum = Math.Min(entry.MatchesLeft, owned.matchNum) });
        }
        foreach (var (item, number) in matchItems.Zip(record.matchItems))
            item.number = number;
    }

    /// <summary>A list as long as the live one, with the saved values as far as they go.</summary>
    static List<int> Overlay(List<int> saved, List<int> live) => [.. saved.Take(live.Count), .. live.Skip(saved.Count)];

    /// <summary>A version up to its second decimal: 1.25 and 1.251 are one release, 1.2 is another.</summary>
    static string ReleaseOf(string version) =>
        version.Split('.') is [var whole, var decimals, ..] ? $"{whole}.{string.Concat(decimals.Take(2))}" : version;
}
