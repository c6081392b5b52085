/*
 * Reads account tasks, and the season and crush rewards of MultiPlay, where each reward reader
 * takes its own columns first and must call ReadRewards last, because that uses up the row.
 */
namespace Tarvex.Game;

public sealed partial class CSVParse
{
    static void AddTask(CsvRow row)
    {
        var task = new AccountBox
        {
            ID = row.Text(),
            name = row.Text(),
            dec = row.Text(),
            type = row.Numbered<AccountUI.Type>(),
            reward = row.Text(),
        };
        if (task.type == AccountUI.Type.Etc)
            task.state = AccountBox.State.Activation;
        Account.instance.AddAndSplitList(task);
    }

    static void AddSeasonRewards(CsvRow row) => MultiPlay.instance.seasonRewards.Add(new SeasonRewardRate
    {
        rateType = row.Skip().Numbered<SeasonRewardRate.RateType>(),
        rewards = ReadRewards(row),
    });

    static void AddCrushRewards(CsvRow row) => MultiPlay.instance.crushRewrdInfoList.Add(new CrushRewrdRate
    {
        rateType = row.Skip().Numbered<CrushRewrdRate.RateType>(),
        rank = row.Int(),
        rewards = ReadRewards(row),
    });

    /// <summary>The rest of a row, as triples of type, value and count.</summary>
    static List<SeasonReward> ReadRewards(CsvRow row)
    {
        List<SeasonReward> rewards = [];
        while (row.HasMore)
        {
            // All three columns are read before the test, so a triple whose type is None is
            // dropped without shifting the next: None, 5, 1, 2, None, 3 gives one reward of type
            // 2, value 0 and count 3. A triple cut short throws FormatException.
            if ((row.OptionalInt(), row.OptionalInt(), row.OptionalInt()) is not ({ } type, var value, var count))
                continue;
            var reward = new SeasonReward { type = (SeasonReward.Type)type, value = value ?? 0, value2 = count ?? 0 };
            reward.ConvertItem();
            rewards.Add(reward);
        }
        return rewards;
    }
}
