namespace Tarvex.Game;

/// <summary>One scheduled series between two teams.</summary>
public class LeagueVS
{
    public enum Match
    {
        None,
        firstWin,
        secondWin,
    }

    /// <summary>
    /// In a row of the user's schedule the opponent's <c>leagueWin</c> is one of these marks, or 0 before the game.
    /// </summary>
    public const int UserWonMark = 1, UserLostMark = 2;

    public int round;

    /// <summary>One entry for each game that the series may take.</summary>
    public Match[] match;

    public MultiTeam firstTeam;
    public MultiTeam secondTeam;

    public LeagueVS() : this(round: 1, new MultiTeam(), new MultiTeam())
    {
    }

    /// <summary>The series takes the two teams as they are: pass copies.</summary>
    public LeagueVS(int round, MultiTeam firstTeam, MultiTeam secondTeam, int games = 1)
    {
        this.round = round;
        this.firstTeam = firstTeam;
        this.secondTeam = secondTeam;
        match = new Match[games];
    }

    /// <summary>The copy has its own teams and shares the results.</summary>
    public LeagueVS(LeagueVS source)
        : this(source.round, new MultiTeam(source.firstTeam), new MultiTeam(source.secondTeam)) => match = source.match;

    public bool IsDecided => CheckMatch() != Match.None;

    /// <summary>Whether this is an open series between computer teams, which is decided without being shown.</summary>
    public bool AwaitsSimulation => !Has(Team.UserID) && !Has(Team.ByeID) && !IsDecided;

    /// <summary>The team that won the decided series.</summary>
    public MultiTeam Winner => CheckMatch() == Match.firstWin ? firstTeam : secondTeam;

    /// <summary>The team that lost the decided series.</summary>
    public MultiTeam Loser => CheckMatch() == Match.firstWin ? secondTeam : firstTeam;

    /// <summary>The games as they are stored, one digit each.</summary>
    public string GameDigits => string.Concat(match.Select(game => (int)game));

    public bool Has(int teamID) => firstTeam.teamID == teamID || secondTeam.teamID == teamID;

    public MultiTeam OpponentOf(int teamID) => firstTeam.teamID == teamID ? secondTeam : firstTeam;

    public Match CheckMatch()
    {
        int needed = (match.Length + 1) / 2;
        if (match.Count(game => game == Match.firstWin) >= needed)
            return Match.firstWin;
        return match.Count(game => game == Match.secondWin) >= needed ? Match.secondWin : Match.None;
    }

    public void RecordMatch(bool firstwin)
    {
        (firstwin ? firstTeam : secondTeam).leagueWin++;
        (firstwin ? secondTeam : firstTeam).leagueLose++;

        int game = Array.IndexOf(match, Match.None);
        if (game >= 0)
            match[game] = firstwin ? Match.firstWin : Match.secondWin;
    }
}
