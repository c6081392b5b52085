namespace Tarvex.Game;

/// <summary>
/// Draws any bracket: a card for each series, an arrow for each winner's way, and the losers' side on a panel of its own.
/// Let it grow or give it a height.
/// </summary>
public sealed partial class BracketView : Node
{
    readonly List<Entry> entries = [];
    readonly Label winnersTitle = Kit.Text(Theme.Tag, LeagueWords.WinnersSide, Theme.Gain);
    readonly Label losersTitle = Kit.Text(Theme.Tag, LeagueWords.LosersSide, Theme.Loss);
    readonly Image trophy = new(new Trophy());
    readonly Node nothing = Kit.Card(Kit.Notice(Icon.Trophy, Kit.Body(LeagueWords.NoPlayoffs, Theme.Muted)));

    /// <summary>Null while there is no series to show.</summary>
    BracketGrid? grid;

    /// <summary>One cell for each series, in the bracket's order.</summary>
    public IEnumerable<PlayoffVSSlot> Cells => entries.Select(entry => entry.Cell);

    bool HasLosersSide => entries.Exists(entry => !entry.Series.winnner);

    /// <param name="bracket">The bracket, in any format.</param>
    /// <param name="worlds">Gives the rows the style of the international tournament.</param>
    public void Show(Tournament bracket, bool worlds = false)
    {
        Clear();
        entries.Clear();
        entries.AddRange(bracket.vsList.Select(series => new Entry(series, new PlayoffVSSlot(worlds))));
        grid = entries.Count > 0 ? new BracketGrid(bracket) : null;
        if (grid is null)
        {
            Add(nothing);
            return;
        }

        foreach (var (index, (series, cell)) in entries.Index())
        {
            cell.AddVSTeam(series, index);
            cell.ShowHeading(grid.CodeOf(series), StageName(grid, series),
                isFinal: series == grid.Final, isNext: series == bracket.OpenUserSeries);
            Add(cell);
        }

        NameTheAwaitedSeries(grid);
        Add(trophy);
        if (HasLosersSide)
            Add(winnersTitle, losersTitle);
    }

    /// <summary>
    /// A decided series takes the first open slot of the next one, whichever slot its label named. So where one
    /// slot is taken, the open one waits for the series that is still undecided, and is named after it.
    /// </summary>
    void NameTheAwaitedSeries(BracketGrid shown)
    {
        foreach (var (series, cell) in entries)
        {
            bool firstIsOpen = TournamentVS.IsOpenSlot(series.firstTeam), secondIsOpen = TournamentVS.IsOpenSlot(series.secondTeam);
            var awaited = entries.Where(feeder => !feeder.Series.IsDecided
                && (feeder.Series.winVS == series || feeder.Series.loseVS == series)).ToList();
            if (firstIsOpen != secondIsOpen && awaited is [var only])
                cell.playoffSlots[firstIsOpen ? 0 : 1].ShowOpenFor(shown.CodeOf(only.Series), winner: only.Series.winVS == series);
        }
    }

    string StageName(BracketGrid shown, TournamentVS series) => shown[series].Depth switch
    {
        0 => LeagueWords.Final.Text,
        1 when !HasLosersSide => LeagueWords.SemiFinal.Text,
        2 when !HasLosersSide => LeagueWords.QuarterFinal.Text,
        _ => LeagueWords.Stage.With(shown.StageOf(series)),
    };

    sealed record Entry(TournamentVS Series, PlayoffVSSlot Cell)
    {
        public SKRect Box { get; set; }
        public bool IsUsersWin => Series.IsDecided && Series.Winner.teamID == Team.UserID;
    }
}
