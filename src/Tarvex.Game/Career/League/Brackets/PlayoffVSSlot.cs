namespace Tarvex.Game;

/// <summary>One series of a bracket: two teams and the games that each has won.</summary>
public sealed class PlayoffVSSlot : Node
{
    /// <summary>The first team's row and the second's.</summary>
    public readonly PlayoffSlot[] playoffSlots;

    public PlayoffVSSlot(bool worlds, bool withCrests)
    {
        playoffSlots = Repeat(2, _ => new PlayoffSlot(worlds, withCrests).Grow());
        Add(Column(gap: 3, playoffSlots));
    }

    /// <param name="leagueVS">The series.</param>
    /// <param name="index">Its place in the bracket, which makes no difference to its look.</param>
    public void AddVSTeam(TournamentVS leagueVS, int index)
    {
        var result = leagueVS.CheckMatch();
        Fill(playoffSlots[0], leagueVS.firstTeam, LeagueVS.Match.firstWin);
        Fill(playoffSlots[1], leagueVS.secondTeam, LeagueVS.Match.secondWin);

        void Fill(PlayoffSlot row, Team team, LeagueVS.Match win)
        {
            var seen = result == LeagueVS.Match.None ? result
                : result == win ? LeagueVS.Match.firstWin
                : LeagueVS.Match.secondWin;
            row.AddTeam(team, leagueVS.match.Count(game => game == win), seen);
        }
    }
}
