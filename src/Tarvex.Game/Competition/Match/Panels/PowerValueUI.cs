namespace Tarvex.Game;

/// <summary>A team's or a player's powers, in whatever layout its screen gives it.</summary>
public sealed class PowerValueUI : PowerPanel
{
    /// <param name="layout">Arranges the panel's labels. Without one, the three phases stand in a line.</param>
    public PowerValueUI(Func<PowerValueUI, Node>? layout = null) => Add(layout?.Invoke(this) ?? PhasesInLine());

    public void PlayerValue(Player player) => ShowPowers(player);

    public void TeamValue(Team team)
    {
        teamName.Text = team.teamName;
        TeamValueWithoutName(team);
    }

    public void TeamValueWithoutName(Team team)
    {
        team.CalTeamValue();
        totalValue.Show(team.totalValue);
        laneValue.Show(team.laneValue);
        teamfightValue.Show(team.teamfightValue);
        operationValue.Show(team.operationValue);
    }

    /// <summary>Raises the team, which must be the caller's own copy, to the selected difficulty and shows by how much.</summary>
    public void PlusTeamValue(Team team)
    {
        TeamValue(team);
        var plain = new Team(team);
        float difficulty = LeagueUI.instance.RetrunSelLeagueDifficult();
        team.PlayersMultyplyStat(difficulty);
        if (difficulty == 1)
            return;

        ShowRise(totalValue, plain.totalValue, team.totalValue);
        ShowRise(laneValue, plain.laneValue, team.laneValue);
        ShowRise(teamfightValue, plain.teamfightValue, team.teamfightValue);
        ShowRise(operationValue, plain.operationValue, team.operationValue);
    }

    static void ShowRise(Label label, int from, int to) => label.Text = Invariant($"{to}\n(▲{to - from})");

    RowNode PhasesInLine() => Row(gap: 8,
        Row(gap: 4, Kit.Small(Words.Lane), laneValue),
        Row(gap: 4, Kit.Small(Words.Teamfight), teamfightValue),
        Row(gap: 4, Kit.Small(Words.Operation), operationValue)).Justified(Align.Center);
}
