namespace Tarvex.Game;

public sealed partial class DataManager
{
    /// <summary>The master card itself, or null when no card has the ID.</summary>
    public Player? FindCard(int id) => playerList.Find(card => card.playerID == id);

    /// <summary>Gives a copy of a master card, or an empty slot when no card has the ID.</summary>
    public void PlayerInput(int _id, out Player _player) => _player = FindCard(_id) is { } card ? new Player(card) : new Player();

    public void TeamInput(int _id, ref Team _team, List<Team> _teamList)
    {
        if (_teamList.Find(team => team.teamID == _id) is { } found)
            _team = new Team(found);
    }

    public void AllTeamsCalValue()
    {
        foreach (var team in TeamsOf(leagueList))
            team.CalTeamValue();
    }

    public void CalTeamValue(ref Team _team) => _team.CalTeamValue();

    public void CalTeamValue(ref MultiTeam _team) => _team.CalTeamValue();

    public List<League> LeagueListDeepCopy(List<League> leagues) => leagues.ConvertAll(league => new League(league));

    public List<Team> TeamListDeepCopy(List<Team> teams) => teams.ConvertAll(team => new Team(team));

    /// <summary>Rebuilds the regional leagues with scaled powers, and without the user's team or any schedule.</summary>
    public void LeagueDiffcult(float _diffcult)
    {
        leagueList = LeagueListDeepCopy(leagueOriginList);
        foreach (var team in TeamsOf(leagueList))
            team.PlayersMultyplyStat(_diffcult);
    }

    /// <summary>Distinct numbers from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int[] RetrunRandomInt(int length, int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, max - min);
        int[] drawn = new int[length];
        for (int i = 0; i < length; i++)
        {
            do
                drawn[i] = Rng.Rules.Range(min, max);
            while (drawn.AsSpan(0, i).Contains(drawn[i]));
        }
        return drawn;
    }

    /// <summary>The live teams of regional leagues, league by league.</summary>
    public static IEnumerable<Team> TeamsOf(IEnumerable<League> leagues) =>
        leagues.SelectMany(league => league.MainGroup.teamList);
}
