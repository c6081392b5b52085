namespace Tarvex.Game;

/// <summary>The strongest team of a league, with what the selected difficulty adds to its powers.</summary>
public sealed class RivalCard : Node
{
    public readonly PowerValueUI powers;

    readonly Crest crest = new(size: 64);

    public RivalCard() => Add(powers = new PowerValueUI(panel => Kit.Card(Column(gap: 6,
        Row(gap: Theme.Gap,
            crest,
            Column(gap: 0,
                Kit.Caption(LeagueWords.StrongestRival),
                panel.teamName.With(name => name.Style = Theme.Heading)).Grow()),
        Row(gap: 8,
            Power(Words.Total, panel.totalValue),
            Power(Words.Lane, panel.laneValue),
            Power(Words.Teamfight, panel.teamfightValue),
            Power(Words.Operation, panel.operationValue))))));

    /// <param name="team">A copy, which is raised to the difficulty.</param>
    public void Show(Team team)
    {
        crest.Show(team);
        powers.PlusTeamValue(team);
    }

    static Node Power(Phrase name, Label figure)
    {
        figure.Style = Theme.SmallNumber;
        return Column(gap: 0, Kit.Small(name).Centered(), figure.Centered().Wrapped())
            .Justified(Align.Center).On(Theme.WellSurface).Height(100).Grow();
    }
}
