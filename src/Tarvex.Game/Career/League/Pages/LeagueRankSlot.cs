namespace Tarvex.Game;

/// <summary>One team in the standings, or in the final ranking on the season-end screen.</summary>
public sealed class LeagueRankSlot : Node, IScrollCell
{
    const float ColumnWidth = 56;

    public readonly Label rankText = Kit.Number(ColumnWidth), teamText = Kit.Strong();
    public readonly Label winText = Kit.Number(ColumnWidth), lossText = Kit.Number(ColumnWidth, Theme.Muted);
    public readonly RowMarker myTeam = new(Theme.Ours);

    readonly Crest crest = new(size: 48);

    public LeagueRankSlot() => Add(myTeam, Columns(rankText, crest, teamText.Grow(), winText, lossText));

    public static Node Headings() => Columns(
        Kit.ColumnHeading(Words.Rank, ColumnWidth), Kit.Small(Words.Team).Pad(4, 0).Grow(),
        Kit.ColumnHeading(Words.Wins, ColumnWidth), Kit.ColumnHeading(Words.Losses, ColumnWidth));

    public void ScrollCellIndex(int idx)
    {
        switch (SceneManger.instance.ReturnScean())
        {
            case SceneManger.Scenes.Main:
                AddSlot(LeagueData.instance.rankList[idx]);
                break;
            case SceneManger.Scenes.Ending:
                AddEndingSlot(LeagueData.instance.rankList[idx]);
                break;
        }
    }

    public void AddSlot(Team team)
    {
        ShowTeam(team);
        winText.Show(team.leagueWin);
        lossText.Show(team.leagueLose);
    }

    public void AddEndingSlot(Team team)
    {
        ShowTeam(team);
        winText.Text = lossText.Text = "";
    }

    /// <summary>Fills all but the wins and losses, which a refill of the same table then leaves as they were.</summary>
    void ShowTeam(Team team)
    {
        myTeam.Active = team.teamID == Team.UserID;

        // The tournament holds a copy of the user's team, which a rename does not reach.
        teamText.Text = myTeam.Active ? DataManager.instance.playerTeam.teamName : team.teamName;
        crest.Show(teamText.Text);
        rankText.Show(team.rank);
        rankText.Color = team.rank == 1 ? Theme.Gold : Theme.Text;
    }

    static RowNode Columns(params ReadOnlySpan<Node> cells) => Row(gap: Theme.Gap, cells).Pad(10, 0, 16, 0);
}
