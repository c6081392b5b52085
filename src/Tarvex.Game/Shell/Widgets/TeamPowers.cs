/*
 * Lays out four captioned numbers once, on construction; Show then changes only the numbers and
 * computes nothing itself.
 */
namespace Tarvex.Game;

/// <summary>A team's total and its three phase values side by side, as the record holds them.</summary>
public sealed class TeamPowers : Node
{
    readonly Label total = Kit.Number(color: Theme.Action);
    readonly Label lane = Kit.Number(), teamfight = Kit.Number(), operation = Kit.Number();

    public TeamPowers() => Add(Row(gap: 0,
        Figure(Words.Total, total), Figure(Words.Lane, lane),
        Figure(Words.Teamfight, teamfight), Figure(Words.Operation, operation))
        .On(Theme.WellSurface).Pad(4, 6));

    /// <summary>
    /// Reads the values once and keeps no hold on the team, so call it again after its powers
    /// change.
    /// </summary>
    public void Show(Team team)
    {
        total.Show(team.totalValue);
        lane.Show(team.laneValue);
        teamfight.Show(team.teamfightValue);
        operation.Show(team.operationValue);
    }

    /// <summary>
    /// Growing lets the four figures share the row's width.
    /// </summary>
    static Node Figure(Phrase caption, Label figure) => Row(gap: 8, Kit.Caption(caption), figure).Justified(Align.Center).Grow();
}
