namespace Tarvex.Game;

/// <summary>A team before a match: its powers, its tactics and its five players. Two fit side by side.</summary>
public sealed class TeamInfo : Node
{
    public readonly Label teamName = Kit.Strong().Centered();
    public readonly Label laneValue = Kit.Number(), teamfightValue = Kit.Number(), operationValue = Kit.Number();
    public readonly TeamManagerUI tactics = new();
    public readonly GradeUI[] players;

    readonly Crest crest = new(size: 72);

    /// <param name="mirrored">For the right-hand team, whose portraits stand at the right.</param>
    public TeamInfo(bool mirrored = false)
    {
        players = Repeat(Team.Size, _ => new GradeUI(mirrored, graded: false));
        Add(Column(gap: 6,
        [
            Kit.Card(Column(gap: 8,
                crest,
                teamName,
                Row(gap: 0,
                    Kit.Stat(laneValue, Words.Lane).Grow(),
                    Kit.Stat(teamfightValue, Words.Teamfight).Grow(),
                    Kit.Stat(operationValue, Words.Operation).Grow()),
                Kit.Divider(),
                tactics)),
            .. players,
        ]));
    }

    public void ShowTeamInfo(MultiTeam _team)
    {
        crest.Show(_team);
        teamName.Text = _team.teamName;
        laneValue.Show(_team.laneValue);
        teamfightValue.Show(_team.teamfightValue);
        operationValue.Show(_team.operationValue);
        tactics.ShowTeamManagerUI(_team);
        foreach (var (card, player) in players.Zip(_team.RetrunPlayers()))
            card.ShowpNoneGradePlayer(player);
    }
}
