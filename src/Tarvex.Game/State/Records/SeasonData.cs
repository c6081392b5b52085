using System.Globalization;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>How the user finished one past ranked season, as texts ready to be shown.</summary>
public sealed class SeasonData
{
    public string seasonName = "", seasonSplit = "";
    public string rank = "0", rate = "0", vsPoint = "0", match = "0", win = "0";

    /// <summary>Whether the season's rewards have been claimed.</summary>
    public bool rewards;

    public SeasonData()
    {
    }

    public SeasonData(SeasonData other)
    {
        (seasonName, seasonSplit, rewards) = (other.seasonName, other.seasonSplit, other.rewards);
        (rank, rate, vsPoint, match, win) = (other.rank, other.rate, other.vsPoint, other.match, other.win);
    }

    public SeasonData(string _seasonName, string _seasonValueData)
    {
        (seasonName, seasonSplit) = SeasonKey.Parse(_seasonName) ?? new SeasonKey(_seasonName, "");
        ConvertStringData(_seasonValueData);
    }

    /// <summary>Takes the results from a stored season record. A malformed one changes nothing.</summary>
    public void ConvertStringData(string _seasonValueData)
    {
        static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

        if (SeasonRecord.Parse(_seasonValueData) is not { } record)
            return;
        (rate, vsPoint) = (Text(record.Standing.Tier), Text(record.Standing.Points));
        (match, win, rank) = (Text(record.Matches), Text(record.Wins), Text(record.FinalRank));
        rewards = record.Claimed;
    }

    public SeasonRecord ToRecord()
    {
        static int Number(string text) => Fields.Integer(text) ?? 0;

        return new(new RankValue(Number(rate), Number(vsPoint)), Number(match), Number(win), Number(rank), rewards);
    }
}
