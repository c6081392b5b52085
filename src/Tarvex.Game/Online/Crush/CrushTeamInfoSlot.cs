/*
 * Adds four power figures below the heading that CrushTeamRow builds and fills. AddTeamSlot lets
 * the base class show the team first, then takes the figures from the result of WithChemistry.
 */
namespace Tarvex.Game;

/// <summary>A crush participant with its powers, chemistry included.</summary>
public sealed class CrushTeamInfoSlot : CrushTeamRow
{
    public readonly Label total = Kit.Number(color: Theme.Gold), lane = Kit.Number();
    public readonly Label teamfight = Kit.Number(), operation = Kit.Number();

    public CrushTeamInfoSlot() => this.Pad(16).Add(Column(gap: 8,
        Heading,
        Row(gap: 0,
            Kit.Stat(total, Words.Total).Grow(),
            Kit.Stat(lane, Words.Lane).Grow(),
            Kit.Stat(teamfight, Words.Teamfight).Grow(),
            Kit.Stat(operation, Words.Operation).Grow())));

    public override void AddTeamSlot(MultiTeam team)
    {
        // The base class gets the team as passed, so its popup opens with that one and not with
        // the chemistry version.
        base.AddTeamSlot(team);
        var shown = MultiPlay.WithChemistry(team);
        total.Show(shown.totalValue);
        lane.Show(shown.laneValue);
        teamfight.Show(shown.teamfightValue);
        operation.Show(shown.operationValue);
    }
}
