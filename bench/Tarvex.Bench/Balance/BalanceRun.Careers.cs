/*
 * Two reports come from here, both built on PlayCareers, which returns one list of season logs per
 * seeded career. PrintCareers gives every career the same number of seasons, so its logs can be
 * read by season index: PrintTargets condenses them into measures and SeasonRow averages one
 * season across careers. PrintDifficulties uses Climb instead, whose lists differ in length, so
 * its logs are picked by their recorded difficulty.
 */
using static Tarvex.Bench.Table;

namespace Tarvex.Bench;

// Whole careers: at the first difficulty, and up through all of them.
sealed partial class BalanceRun
{
    /// <summary>
    /// PrintTargets slices the first four seasons of a career, so Seasons can't go below 4.
    /// LongestClimb caps a whole climb, not the stay at one difficulty.
    /// </summary>
    const int Seasons = 12, LongestClimb = 80;

    /// <summary>A climb is several careers long, so only one in this many makes it.</summary>
    const int CareersPerClimb = 5;

    void PrintCareers()
    {
        // ToList plays the seasons while the manager is alive; PlayCareers disposes it as soon as
        // this function returns.
        var played = PlayCareers(careers, manager => Enumerable.Range(0, Seasons).Select(_ => manager.PlaySeason()).ToList());
        PrintTargets(played);
        Print("Season by season",
            ["Season", "Power", "Wins", "Place", "At Worlds", "Wins it", "Matches", "Gold spent", "Cards opened",
                "Line-up changes", "Level points", "Enhancements", "Longest lull", "Stages"],
            Enumerable.Range(0, Seasons).Select(season => SeasonRow(season + 1, played.ConvertAll(career => career[season]))));
    }

    static void PrintTargets(List<List<SeasonLog>> played)
    {
        var seasons = played.SelectMany(career => career).ToList();
        // Titles are counted by team over all careers and then divided by seasons. With 1200
        // seasons, 360 titles make 30 %; if the user took 300 titles in that league, the same team
        // has 360 of the remaining 900, or 40 %.
        int mostTitles = seasons.SelectMany(season => season.Champions).Where(id => id != Team.UserID)
            .CountBy(id => id).Max(titles => titles.Value);

        // The user takes many titles at home, which would flatter that league.
        double mostOfTheRest = Enumerable.Range(0, seasons[0].Champions.Count)
            .Select(league => seasons.Select(season => season.Champions[league]).Where(id => id != Team.UserID).ToList())
            .Max(titles => (double)titles.CountBy(id => id).Max(team => team.Value) / titles.Count);

        // FindIndex gives -1 for a career without the title, so adding 1 makes 0, which falls
        // outside 5 to 10 and counts against the share.
        Print($"{played.Count} careers at difficulty 1", ["Measure", "Target", "Measured"],
        [
            ["Games won in the first season", "30 to 50 %", WinRate(played.ConvertAll(career => career[0]))],
            ["The same in the first league, where a new career begins", "30 to 50 %",
                WinRate([.. played.Select(career => career[0]).Where(season => season.League == 0)])],
            ["Careers at Worlds by season 4", "most", Share(played, career => career[..4].Exists(s => s.WorldsRank != null))],
            ["Season of the first Worlds", "", FirstSeason(played, season => season.WorldsRank != null)],
            ["Season of the first Worlds title", "5 to 10", FirstSeason(played, season => season.WonWorlds)],
            ["Careers with that title first in season 5 to 10", "most",
                Share(played, career => career.FindIndex(season => season.WonWorlds) + 1 is >= 5 and <= 10)],
            ["Seasons in which the best computer team takes its league", "at most 50 %",
                $"{Percent((double)mostTitles / seasons.Count)} ({Percent(mostOfTheRest)} of those the user leaves)"],
            ["Careers with an enhancement by season 2", "most",
                Share(played, career => career[..2].Exists(s => s.Enhancements > 0))],
            ["Season in which a starter is first enhanced", "", FirstSeason(played, season => season.StarterEnhancements > 0)],
        ]);
    }

    /// <summary>
    /// Both Worlds columns are shares of all careers, not just of those that got there.
    /// </summary>
    static string[] SeasonRow(int number, List<SeasonLog> logs)
    {
        string Mean(Func<SeasonLog, double> value, string format = "F1") => logs.Average(value).ToString(format);
        return
        [
            $"{number}", Mean(log => log.Power), WinRate(logs), Mean(log => log.Rank),
            Share(logs, log => log.WorldsRank != null), Share(logs, log => log.WonWorlds),
            Mean(log => log.Matches, "F0"), Mean(log => log.GoldSpent, "F0"), Mean(log => log.CardsOpened, "F0"),
            Mean(log => log.NewStarters), Mean(log => log.LevelPoints, "F0"), Mean(log => log.Enhancements),
            Mean(log => log.LongestLull), Mean(log => log.StagesCleared),
        ];
    }

    /// <summary>
    /// Summing first lets each game weigh the same: 10 wins of 20 and 30 of 40 make 67 %, not the
    /// 62.5 % mean of the two rates. The cast to double turns an empty list into NaN instead of an
    /// exception, as happens for a difficulty no climb reached.
    /// </summary>
    static string WinRate(List<SeasonLog> logs) => Percent((double)logs.Sum(log => log.Wins) / logs.Sum(log => log.Games));

    void PrintDifficulties()
    {
        // Integer division would give no climbs for fewer than five careers, and FirstSeason can't
        // index an empty list.
        var climbs = PlayCareers(Math.Max(1, careers / CareersPerClimb), Climb);
        // Seasons are numbered from the start of the career, not from the arrival at a difficulty.
        Print($"{climbs.Count} careers that move up after each Worlds title",
            ["Difficulty", "Games won", "Season of the league title", "Season of the Worlds title"],
            Tuning.Season.Difficulties.ToArray().Select(difficulty => (string[])
            [
                $"{difficulty}",
                WinRate([.. climbs.SelectMany(career => career).Where(log => log.Difficulty == difficulty)]),
                FirstSeason(climbs, log => log.Difficulty == difficulty && log.Rank == 1),
                FirstSeason(climbs, log => log.Difficulty == difficulty && log.WonWorlds),
            ]));
    }

    static List<SeasonLog> Climb(ScriptedManager manager)
    {
        List<SeasonLog> career = [];
        foreach (float difficulty in Tuning.Season.Difficulties)
        {
            manager.MoveTo(difficulty);
            // The title is read from the season just added, so a win in season 7 makes season 8
            // the first at the next difficulty. Once the cap is reached, the remaining
            // difficulties are still visited but add no season.
            for (bool won = false; !won && career.Count < LongestClimb; won = career[^1].WonWorlds)
                career.Add(manager.PlaySeason());
        }
        return career;
    }
}
