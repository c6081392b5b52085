/*
 * Turns the rows of the league, team, card and practice tables into objects and links them by
 * name. CsvParsing runs the readers in that order, since a team looks up its league, a card its
 * team, and a practice team its category. Rows are consumed from left to right, so the order of
 * the reads, also inside an initialiser, must be the order of the columns.
 */
using System.Globalization;
using Tarvex.Backend;

namespace Tarvex.Game;

public sealed partial class CSVParse
{
    static void AddLeague(CsvRow row) => Data.leagueList.Add(new League { leagueID = row.Text(), leagueName = row.Text() });

    static void AddTeam(CsvRow row)
    {
        var team = new Team { teamID = row.Int(), leagueName = row.Text(), teamName = row.Text() };
        // Matched by league name, not ID; a team whose league is not found joins no list.
        Data.leagueList.Find(league => league.leagueName == team.leagueName)?.MainGroup.teamList.Add(team);
    }

    void AddCard(CsvRow row)
    {
        var card = new Player
        {
            playerID = row.Int(),
            playerName = row.Text(),
            totalPower = row.Int(),
            lanePower = row.Int(),
            teamfightPower = row.Int(),
            operationPower = row.Int(),
            league = row.Text(),
            team = row.Text(),
            position = PositionNamed(row.Text()),
            rating = row.Int(),
            type = row.Text(),
        };
        string id = card.playerID.ToString(CultureInfo.InvariantCulture);
        bool HasPrefix(string prefix) => id.StartsWith(prefix, StringComparison.Ordinal);

        var shop = ShopData.instance;
        // The event prefix is tried first, then the reward prefix, and the rest go to the base
        // pool. With the initial prefixes, 2001 is an event card, 3001 a reward card, and 1001 a
        // base card that also goes on to FillRosters.
        var pool = HasPrefix(currentEventNum) ? shop.EventPool : HasPrefix(playerRewardNum) ? shop.RewardPool : shop.BasePool;
        pool.Add(card);
        Data.playerList.Add(card);
        if (currentType.Any(HasPrefix))
            FillRosters(card);
    }

    /// <summary>
    /// Compares exact capitals; a name other than these four, "TOP" included, gives Top.
    /// </summary>
    static Player.playerPosition PositionNamed(string name) => name switch
    {
        "JUNGLE" => Player.playerPosition.Jungle,
        "MID" => Player.playerPosition.Mid,
        "ADC" => Player.playerPosition.AD,
        "SUPPORT" => Player.playerPosition.Sup,
        _ => Player.playerPosition.Top,
    };

    /// <summary>The first card in table order wins each slot of its team.</summary>
    static void FillRosters(Player card)
    {
        foreach (var league in Data.leagueList)
        {
            var team = league.MainGroup.teamList.Find(candidate => candidate.teamName == card.team);
            // A player ID of 0 marks a slot that is still free.
            if (team is not null && team[card.position].playerID == 0)
                team.InputPositionPlayer(card);
        }
    }

    static void AddPracticeCategory(CsvRow row) => PracticeMatch.instance.matchCategories.Add(new MatchCategory
    {
        categoryID = row.Text(),
        categoryType = row.Text(),
        categoryName = row.Text(),
        descript = row.Text(),
        rewards = new RewardItem(row.Text().Trim()),
    });

    static void AddPracticeTeam(CsvRow row)
    {
        var team = new MultiTeam { teamID = row.Int(), multiID = row.Text(), teamName = row.Text() };
        string categoryName = row.Text();
        foreach (var position in Team.Positions)
            team[position] = FBData.RetrunTraitPlayer(row.Code());
        team.managerSet = row.Code();
        team.match = row.Int();
        team.leagueWin = row.Int();
        FBData.ConvertVsPoint(row.Int(), out team.rate, out team.vsPoint);
        team.CalTeamValue();

        // Each category of that name gets a MultiTeam of its own, built after CalTeamValue has
        // run; without a match the team is added nowhere.
        foreach (var category in PracticeMatch.instance.matchCategories.Where(category => category.categoryName == categoryName))
            category.multiTeams.Add(new MultiTeam(team));
    }
}
