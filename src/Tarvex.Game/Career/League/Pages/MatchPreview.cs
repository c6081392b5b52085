/*
 * Shows the coming match in two cards, one for the teams with their power bars and one for the
 * duels. The constructor builds the nodes once, and Show refills them from two teams and an
 * optional playoff series. The power figures belong to the PowerValueUI of each PreviewTeam but
 * stand at the ends of the bars, so a refill needs both the team's Show and the bar's Show.
 */
namespace Tarvex.Game;

/// <summary>The user's team against its next opponent: the round, both teams' powers, and the five duels.</summary>
public sealed class MatchPreview : Node
{
    public readonly Label roundText = Kit.Number(color: Theme.Action, style: Theme.SmallNumber);
    public readonly Label seriesMarks = Kit.Text(Theme.Tag).Centered();
    public readonly PreviewTeam ourTeam = new(), theirTeam = new();
    public readonly Node teamsCard, duelsCard;

    readonly Label stageText = Kit.Small().Centered();
    readonly PowerBar lane, teamfight, operation, total;
    /// <summary>
    /// One row for each entry of Team.Positions, in that order, which Show relies on when it pairs
    /// rows with positions again.
    /// </summary>
    readonly DuelRow[] duels = [.. Team.Positions.Select(position => new DuelRow(position).Grow())];

    public MatchPreview()
    {
        // The field initializers have already built both teams, so their labels exist here and can
        // be handed to the bars.
        var (ours, theirs) = (ourTeam.powers, theirTeam.powers);
        var wash = Theme.CardSurface with
        {
            Color = Theme.Card.Mixed(Theme.Ours, 0.15f),
            To = Theme.Card.Mixed(Theme.Theirs, 0.15f),
            Sideways = true,
        };
        teamsCard = Column(gap: 2,
            // Both sides hang from the top, so that a name on two lines leaves the crests level.
            Row(gap: 0,
                ourTeam.Grow().At(Anchor.TopEdge),
                Column(gap: 0, stageText, roundText, Kit.Text(Theme.Score, "VS").Centered(), seriesMarks).Width(136),
                theirTeam.Grow().At(Anchor.TopEdge)).Pad(0, 0, 0, 6),
            total = new PowerBar(Words.Total, ours.totalValue, theirs.totalValue),
            lane = new PowerBar(Words.Lane, ours.laneValue, theirs.laneValue),
            teamfight = new PowerBar(Words.Teamfight, ours.teamfightValue, theirs.teamfightValue),
            operation = new PowerBar(Words.Operation, ours.operationValue, theirs.operationValue)).On(wash).Pad(8, 16);
        // A divider is put before each duel and the first one is skipped, so five duels give ten
        // nodes, of which nine remain, with lines only between rows.
        duelsCard = Column(gap: 0, [.. duels.SelectMany(duel => new[] { Kit.Divider(), duel }).Skip(1)]).On(Theme.CardSurface);
        Add(Column(gap: Theme.Gap, teamsCard, duelsCard.Grow()));
    }

    /// <param name="ours">A copy of the user's team.</param>
    /// <param name="theirs">A copy of the opponent.</param>
    /// <param name="series">The playoff series that the game belongs to, if any.</param>
    public void Show(Team ours, Team theirs, TournamentVS? series)
    {
        string league = LeagueWords.NameOf(LeagueData.instance.LeagueInPlay);
        stageText.Text = series is null ? league : LeagueWords.PlayoffsOf.With(league);
        int round = DataManager.instance.LeagueCurrentRound;
        roundText.Text = Invariant($"{round}{Script.Line(Script.RoundSuffix)}");
        // Without a series the pattern fails and the marks are hidden; a series of a single game
        // hides them too.
        seriesMarks.Active = series is { match.Length: > 1 };
        // The user may be either team of the series, so the side is looked up by team ID. Without
        // a series this yields secondWin, which goes unused because the text below is then empty.
        var ourSide = series?.firstTeam.teamID == Team.UserID ? LeagueVS.Match.firstWin : LeagueVS.Match.secondWin;
        seriesMarks.Text = series?.RetrunMathTxt(ourSide) ?? "";

        ourTeam.Show(ours);
        theirTeam.Show(theirs);
        // Moves only the sliders; the figures beside them were handled by the two team calls
        // above.
        total.Show(ours.totalValue, theirs.totalValue);
        lane.Show(ours.laneValue, theirs.laneValue);
        teamfight.Show(ours.teamfightValue, theirs.teamfightValue);
        operation.Show(ours.operationValue, theirs.operationValue);
        foreach (var (duel, position) in duels.Zip(Team.Positions))
            duel.Show(ours[position], theirs[position]);
    }
}
