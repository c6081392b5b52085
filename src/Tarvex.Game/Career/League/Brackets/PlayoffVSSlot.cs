namespace Tarvex.Game;

/// <summary>One series of a bracket: two teams and the games that each has won.</summary>
public sealed class PlayoffVSSlot : Node
{
    const float HeadingHeight = 24;

    /// <summary>The first team's row and the second's.</summary>
    public readonly PlayoffSlot[] playoffSlots;

    public readonly Label codeText = Kit.Text(Theme.Tag), stageText = Kit.Small();
    public readonly Label nextMark = Kit.Small(LeagueWords.NextMatch, Theme.Ours);

    public PlayoffVSSlot(bool worlds)
    {
        playoffSlots = Repeat(2, _ => new PlayoffSlot(worlds).Grow());
        this.Pad(5, 3, 5, 5).Add(Column(gap: 2,
            [Row(gap: 8, codeText, stageText.Grow(), nextMark).Pad(8, 0).Height(HeadingHeight), .. playoffSlots]));
    }

    /// <param name="code">What open slots call the series. None names the final, which shows its stage instead.</param>
    /// <param name="stage">Such as "Semi-final".</param>
    /// <param name="isFinal">Whether the series decides the bracket.</param>
    /// <param name="isNext">Whether the user plays it next.</param>
    public void ShowHeading(string code, string stage, bool isFinal, bool isNext)
    {
        (codeText.Text, stageText.Text) = isFinal ? (stage, "") : (code, stage);
        codeText.Color = isFinal ? Theme.Gold : Theme.Text;
        nextMark.Active = isNext;
        var accent = isNext ? Theme.Ours : isFinal ? Theme.Gold : default;
        Background = Theme.RaisedSurface with { Border = accent, BorderWidth = 2, Glow = accent.Faded(0.3f) };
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
