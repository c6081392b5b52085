namespace Tarvex.Game;

/// <summary>
/// Draws any bracket: a column to a round, a line for each winner's way, and the losers' side on a card of its own.
/// Let it grow or give it a height.
/// </summary>
public sealed class BracketView : Node
{
    const float Inset = 10, TitleHeight = 44, CaptionHeight = 28, TrophySize = 56;
    const float MostCellHeight = 156, LineWidth = 3;

    /// <summary>With more columns the gaps shrink and the crests go, to leave room for the names.</summary>
    const int RoomyColumns = 3;

    readonly List<Entry> entries = [];
    readonly Label winnersTitle = Kit.Strong(LeagueWords.WinnersSide);
    readonly Label losersTitle = Kit.Strong(LeagueWords.LosersSide, Theme.Loss);
    readonly Image trophy = Kit.Icon(Icon.TrophyFill, TrophySize, Theme.Gold);
    readonly Node nothing = Kit.Notice(Icon.Trophy, Kit.Body(LeagueWords.NoPlayoffs, Theme.Muted));

    BracketGrid grid = new(new Tournament());
    SKRect winnersCard, losersCard;

    /// <summary>One cell for each series, in the bracket's order.</summary>
    public IEnumerable<PlayoffVSSlot> Cells => entries.Select(entry => entry.Cell);

    bool HasLosersSide => grid.LosersRows > 0;
    bool IsRoomy => grid.Columns <= RoomyColumns;
    float ColumnGap => IsRoomy ? 24 : 12;

    /// <param name="bracket">The bracket, in any format.</param>
    /// <param name="worlds">Gives the rows the style of the international tournament.</param>
    public void Show(Tournament bracket, bool worlds = false)
    {
        grid = new BracketGrid(bracket);
        entries.Clear();
        Clear();
        foreach (var (index, series) in bracket.vsList.Index())
        {
            var caption = series.winVS is null
                ? Kit.Text(Theme.Tag, LeagueWords.Final.Text, Theme.Gold)
                : Kit.Small(grid[series].Code);
            var cell = new PlayoffVSSlot(worlds, withCrests: IsRoomy);
            cell.AddVSTeam(series, index);
            entries.Add(new Entry(series, cell, caption));
            Add(cell, caption);
        }

        Add(entries.Count > 0 ? trophy : nothing);
        if (HasLosersSide)
            Add(winnersTitle, losersTitle);
    }

    protected override void ArrangeContent(SKRect content)
    {
        winnersCard = content;
        if (entries.Count == 0)
        {
            base.ArrangeContent(content);
            return;
        }

        float titles = HasLosersSide ? TitleHeight : 0;
        float framing = HasLosersSide ? 2 * (titles + Inset) + Theme.Gap : Inset;
        float pitch = (content.Height - framing) / (grid.WinnersRows + grid.LosersRows);
        winnersCard.Bottom = content.Top + titles + grid.WinnersRows * pitch + Inset;
        losersCard = content with { Top = winnersCard.Bottom + Theme.Gap };
        winnersTitle.Arrange(TitleOf(winnersCard));
        losersTitle.Arrange(TitleOf(losersCard));

        float width = (content.Width - 2 * Inset - (grid.Columns - 1) * ColumnGap) / grid.Columns;
        float height = Math.Min(MostCellHeight, pitch - CaptionHeight - 4);
        foreach (var entry in entries)
        {
            var place = grid[entry.Series];
            float top = (entry.Series.winnner ? winnersCard : losersCard).Top + titles;
            float middle = top + (place.Row + 0.5f) * pitch + CaptionHeight / 2;
            float left = content.Left + Inset + place.Column * (width + ColumnGap);
            entry.Box = SKRect.Create(left, middle - height / 2, width, height);
            entry.Cell.Arrange(entry.Box);
            entry.Caption.Arrange(SKRect.Create(entry.Box.Left + 4, entry.Box.Top - CaptionHeight, width / 2, CaptionHeight));
        }

        var final = entries[^1].Box;
        trophy.Arrange(SKRect.Create(final.MidX - TrophySize / 2, final.Top - TrophySize - 8, TrophySize, TrophySize));
    }

    protected override void Draw(Painter painter)
    {
        painter.Sprite(Theme.CardSurface, winnersCard);
        if (HasLosersSide)
            painter.Sprite(Theme.CardSurface with { Color = Theme.Sunken, Border = Theme.Loss.Faded(0.3f) }, losersCard);

        // The user's way is drawn last, since lines share their final stretch.
        foreach (var from in entries.OrderBy(entry => entry.IsUsersWin))
        {
            if (entries.Find(entry => entry.Series == from.Series.winVS) is not { } to)
                continue;
            var color = from.IsUsersWin ? Theme.Action : Theme.Line.Mixed(Theme.Muted, 0.5f);
            painter.Canvas.DrawPoints(SKPointMode.Polygon, Way(from, to), painter.Stroke(color, LineWidth));
        }
    }

    static SKRect TitleOf(SKRect card) => SKRect.Create(card.Left + Inset + 4, card.Top + 6, card.Width / 2, TitleHeight - 6);

    SKPoint[] Way(Entry from, Entry to)
    {
        var (start, end) = (from.Box, to.Box);

        // The losers' side sends its winner up into the final from below.
        if (from.Series.winnner != to.Series.winnner)
        {
            return start.Right > end.Left
                ? [new(end.MidX, start.Top), new(end.MidX, end.Bottom)]
                : [new(start.Right, start.MidY), new(end.MidX, start.MidY), new(end.MidX, end.Bottom)];
        }

        float bend = end.Left - ColumnGap / 2;
        return [new(start.Right, start.MidY), new(bend, start.MidY), new(bend, end.MidY), new(end.Left, end.MidY)];
    }

    sealed record Entry(TournamentVS Series, PlayoffVSSlot Cell, Label Caption)
    {
        public SKRect Box { get; set; }
        public bool IsUsersWin => Series.IsDecided && Series.Winner.teamID == Team.UserID;
    }
}
