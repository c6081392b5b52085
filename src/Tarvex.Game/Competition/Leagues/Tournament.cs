namespace Tarvex.Game;

/// <summary>A bracket: its series in round order, and how teams move through them.</summary>
public sealed partial class Tournament
{
    public enum Type
    {
        Normal,
        PostSeason,
        DoubleElimination,
    }

    public Type type;
    public List<TournamentVS> vsList = [];

    public Tournament()
    {
    }

    public Tournament(Tournament source)
    {
        type = source.type;
        vsList = source.vsList.ConvertAll(node => new TournamentVS(node));
        foreach (var (copy, node) in vsList.Zip(source.vsList))
            (copy.winVS, copy.loseVS) = (CopyOf(node.winVS), CopyOf(node.loseVS));

        TournamentVS? CopyOf(TournamentVS? node) => node is null ? null : vsList[source.vsList.IndexOf(node)];
    }

    /// <summary>The rounds that have a series, in order.</summary>
    public IEnumerable<int> Rounds => vsList.Select(node => node.round).Distinct();

    /// <summary>The user's next series, if there is one left to play.</summary>
    public TournamentVS? OpenUserSeries => vsList.Find(node => node.Has(Team.UserID) && !node.IsDecided);

    /// <summary>Makes this the weekend's crush bracket, with the four slots of its first round open.</summary>
    public void MakeMultiTournament() => BracketFormat.Crush.Build(this, firstRound: 0);

    /// <summary>The round of <see cref="OpenUserSeries"/>, or 0 when there is none.</summary>
    public int RetrunPlayerRound() => OpenUserSeries?.round ?? 0;

    public int CheckTournamentMatch(int round) => vsList.Count(node => node.round == round);

    /// <summary>Moves the winner and the loser of a decided series on.</summary>
    public void NextRoundTeam(TournamentVS tournamentVS, LeagueVS.Match match)
    {
        if (match == LeagueVS.Match.None)
            return;

        bool firstWon = match == LeagueVS.Match.firstWin;
        tournamentVS.winVS?.Admit(firstWon ? tournamentVS.firstTeam : tournamentVS.secondTeam);
        tournamentVS.loseVS?.Admit(firstWon ? tournamentVS.secondTeam : tournamentVS.firstTeam);
    }

    /// <summary>Records one game of a series, and moves its teams on if that decides it.</summary>
    public void RecordGame(TournamentVS node, bool firstWon)
    {
        node.RecordMatch(firstWon);
        NextRoundTeam(node, node.CheckMatch());
    }

    /// <summary>The place that each team of a finished bracket took, by team ID. A step ladder gives none.</summary>
    public Dictionary<int, int> FinalPlaces()
    {
        var places = new Dictionary<int, int>();
        if (type == Type.PostSeason || vsList.Count == 0)
            return places;

        var final = vsList[^1];
        places[final.Winner.teamID] = 1;
        places[final.Loser.teamID] = 2;

        const int firstPlaceAfterFinal = 3;
        int nextPlace = firstPlaceAfterFinal;
        foreach (var node in vsList.SkipLast(1).Reverse().Where(node => node.loseVS is null))
        {
            // In single elimination a round's losers share the place behind all who play on.
            places[node.Loser.teamID] = type == Type.Normal
                ? firstPlaceAfterFinal + vsList.Count(later => later.round > node.round && later != final)
                : nextPlace++;
        }

        return places;
    }
}
