/*
 * Fills one row of the schedule table from the user's list of pairings. The scrolling list calls
 * ScrollCellIndex with a row index, AddTeam reads the second team of that pairing, and ShowResult
 * turns its mark into a word and a colour. Headings and the rows go through the same Columns
 * method and width constants, so a changed width moves both together.
 */
namespace Tarvex.Game;

/// <summary>One round of the user's schedule: the opponent, its powers and the result.</summary>
public sealed class LeagueScgeduleTeamSlot : Node, IScrollCell
{
    const string Blank = "-";
    const float RoundWidth = 54, TotalWidth = 62, PowerWidth = 50, ResultWidth = 56;

    public readonly Label roundText = Kit.Number(RoundWidth, Theme.Muted, Theme.SmallNumber);
    public readonly Label teamName = Kit.Strong();
    public readonly Label totalValue = Kit.Number(TotalWidth, style: Theme.SmallNumber);
    public readonly Label laneValue = Power(), teamfightValue = Power(), operationValue = Power();
    public readonly Label reslutText = Kit.Strong().Centered().Sized(ResultWidth, 40);
    public readonly RowMarker currentRound = new(Theme.Action);

    readonly Crest crest = new(size: 46);

    public LeagueScgeduleTeamSlot() => Add(currentRound,
        Columns(roundText, crest, teamName.Grow(), totalValue, laneValue, teamfightValue, operationValue, reslutText));

    /// <summary>
    /// The crest has no heading of its own; the growing opponent heading takes up its space.
    /// </summary>
    public static Node Headings() => Columns(
        Kit.ColumnHeading(LeagueWords.Round, RoundWidth),
        Kit.Small(LeagueWords.Opponent).Pad(4, 0).Grow(),
        Kit.ColumnHeading(Words.Total, TotalWidth),
        Kit.ColumnHeading(SquadWords.LaneColumn, PowerWidth),
        Kit.ColumnHeading(SquadWords.TeamfightColumn, PowerWidth),
        Kit.ColumnHeading(SquadWords.OperationColumn, PowerWidth),
        Kit.ColumnHeading(LeagueWords.Result, ResultWidth));

    public void ScrollCellIndex(int idx) => AddTeam(idx);

    /// <param name="round">From 0.</param>
    public void AddTeam(int round)
    {
        var data = DataManager.instance;
        // The powers are worked out on a new Team built from the listed one, and that object
        // serves only this call.
        var opponent = new Team(data.playerTeamVsList[round].secondTeam);
        bool isBye = opponent.teamID == Team.ByeID;
        // A bye has no powers to compare, so its four figures become dashes.
        string Figure(int value) => isBye ? Blank : Invariant($"{value}");

        // Has to run before the four figures below are read.
        opponent.CalTeamValue();
        roundText.Text = Invariant($"{round + 1}R");
        // The list counts from 0 and the current round from 1, so index 4 reads "5R" and is marked
        // while the current round is 5.
        currentRound.Active = data.LeagueCurrentRound == round + 1;
        crest.Show(opponent);
        teamName.Text = opponent.teamName;
        totalValue.Text = Figure(opponent.totalValue);
        laneValue.Text = Figure(opponent.laneValue);
        teamfightValue.Text = Figure(opponent.teamfightValue);
        operationValue.Text = Figure(opponent.operationValue);
        // In this list leagueWin carries a result mark for the round, which ShowResult compares
        // with the LeagueVS marks, and not a number of wins.
        ShowResult(isBye ? 0 : opponent.leagueWin);
    }

    static RowNode Columns(params ReadOnlySpan<Node> cells) => Row(gap: 8, cells).Pad(10, 0, 16, 0);

    static Label Power() => Kit.Number(PowerWidth, Theme.Muted, Theme.SmallNumber);

    void ShowResult(int mark)
    {
        (reslutText.Text, reslutText.Color) = mark switch
        {
            LeagueVS.UserWonMark => (AccountText.Line(AccountText.WinsUnit), Theme.Gain),
            LeagueVS.UserLostMark => (AccountText.Line(AccountText.LossesUnit), Theme.Loss),
            _ => (Blank, Theme.Muted),
        };
        // Depends on the text and colour set just above: a dash drops the background that an
        // earlier row may have left, and a result gets a tint of its own colour.
        reslutText.Background = reslutText.Text == Blank ? null : Theme.Tint(reslutText.Color);
    }
}
