namespace Tarvex.Game;

/// <summary>A crush participant in one line, with its placing.</summary>
public sealed class CrushTeamSlot : CrushTeamRow
{
    public readonly Label rankText = Kit.Number(width: 52);

    public CrushTeamSlot() => this.Pad(Theme.Gap).Add(Row(gap: Theme.Gap, rankText, Heading.Grow()));

    public override void AddTeamSlot(MultiTeam team)
    {
        base.AddTeamSlot(team);
        rankText.Text = Invariant($"#{team.rank}");
    }
}
