namespace Tarvex.Game;

/// <summary>One side of the next match: crest, name and place in the table. Its powers stand beside the bars below.</summary>
public sealed class PreviewTeam : Node
{
    public readonly PowerValueUI powers;
    public readonly TeamRankUI standing = new();

    readonly Crest crest = new(size: 116);

    public PreviewTeam() => Add(powers = new PowerValueUI(panel =>
        Column(gap: 2, crest, panel.teamName.Centered().Wrapped().With(name => name.Style = Theme.Heading), standing)));

    public void Show(Team team)
    {
        crest.Show(team);
        powers.TeamValue(team);
        standing.TeamRankUpdate(team.teamID);

        // A bye stands in no table, and must not wear the last opponent's record.
        standing.Alpha = LeagueData.instance.rankList.Exists(ranked => ranked.teamID == team.teamID) ? 1 : 0;
    }
}
