namespace Tarvex.Game;

/// <summary>A series in a bracket, with the series that its winner and its loser move on to.</summary>
public sealed class TournamentVS : LeagueVS
{
    public const int DefaultGames = 5;

    /// <summary>False on the losers' side of a double-elimination bracket.</summary>
    public bool winnner = true;

    public TournamentVS? winVS;
    public TournamentVS? loseVS;

    public TournamentVS() : this(round: 1, new MultiTeam(), new MultiTeam())
    {
    }

    public TournamentVS(int round, MultiTeam firstTeam, MultiTeam secondTeam, int games = DefaultGames)
        : base(round, firstTeam, secondTeam, games)
    {
    }

    /// <summary>The copy has no links: the copy of the whole <see cref="Tournament"/> sets them.</summary>
    public TournamentVS(TournamentVS source) : base(source) => winnner = source.winnner;

    /// <summary>The games as one side saw them, such as "W L W W ㅡ".</summary>
    public string RetrunMathTxt(Match side)
    {
        var won = side == Match.firstWin ? Match.firstWin : Match.secondWin;
        return string.Join(' ', match.Select(game => game == Match.None ? "ㅡ" : game == won ? "W" : "L"));
    }

    /// <summary>Gives a copy of the team the first slot that is still open.</summary>
    public void Admit(MultiTeam team)
    {
        if (IsOpenSlot(firstTeam))
            firstTeam = new MultiTeam(team);
        else if (IsOpenSlot(secondTeam))
            secondTeam = new MultiTeam(team);
    }

    // Other managers' teams have no team ID either, but they have an owner.
    public static bool IsOpenSlot(MultiTeam slot) => slot is { teamID: 0, multiID: MultiTeam.NoOwner };
}
