/*
 * Turns the grid's lanes and rows into rectangles and draws the panels and arrows. ArrangeContent
 * places the cells first and fits the trophy, panels and titles around them. Draw then relies on
 * the boxes and panels stored there, so it needs a layout made for the current entries.
 */
namespace Tarvex.Game;

public sealed partial class BracketView
{
    const float Inset = 10, TitleHeight = 34, MostCellHeight = 164, LeastRowGap = 32;
    const float TrophyHeight = 136, LineWidth = 3, ArrowSize = 7;

    SKRect mainPanel, losersPanel;

    protected override void ArrangeContent(SKRect content)
    {
        if (grid is null)
        {
            base.ArrangeContent(content);
            return;
        }

        // A bracket that ends at its final has the cup beneath it, and otherwise beside it.
        bool endsAtFinal = grid.LastRow == 0;
        var room = SKRect.Inflate(content, -Inset, endsAtFinal ? -Theme.Margin : -Inset);
        ArrangeCells(grid, endsAtFinal ? room with { Bottom = room.Bottom - TrophyHeight - Theme.Margin } : room);
        // The last series of a bracket is its final, as in BracketGrid.
        var final = entries[^1].Box;
        trophy.Arrange(endsAtFinal
            ? room with { Top = room.Bottom - TrophyHeight }
            : SKRect.Inflate(final with { Left = room.Left, Right = final.Left }, -Inset, -Inset));

        mainPanel = content;
        if (!HasLosersSide)
            return;
        // The final stands between the two sides, so it is left out; counted in, it could stretch
        // the winners' panel over its own row.
        mainPanel.Bottom = entries.SkipLast(1).Where(entry => entry.Series.winnner).Max(entry => entry.Box.Bottom) + Inset;
        losersPanel = content with { Top = entries.Where(entry => !entry.Series.winnner).Min(entry => entry.Box.Top) - Inset };
        winnersTitle.Arrange(TitleAt(mainPanel.Bottom - TitleHeight - Inset / 2));
        losersTitle.Arrange(TitleAt(losersPanel.Top + Inset / 2));

        // Next to the final, each half begins in the middle or right lane, which leaves the strip
        // to the left free for a title.
        SKRect TitleAt(float top) => new(room.Left + Inset, top, final.Left - Inset, top + TitleHeight);
    }

    protected override void Draw(Painter painter)
    {
        if (grid is null)
            return;
        painter.Sprite(Theme.CardSurface, mainPanel);
        if (HasLosersSide)
            painter.Sprite(Theme.CardSurface with { Color = Theme.Sunken, Border = Theme.Loss.Faded(0.4f) }, losersPanel);

        foreach (var from in entries)
        {
            // The final's winner goes on to no other series, so no arrow leaves it.
            if (entries.Find(entry => entry.Series == from.Series.winVS) is not { } to)
                continue;
            var color = from.IsUsersWin ? Theme.Action : Theme.Line.Mixed(Theme.Muted, 0.7f);
            DrawArrow(painter, Way(from.Box, to.Box), color);
        }
    }

    /// <summary>Straight to a cell in the same lane, and otherwise round one corner into its side.</summary>
    static SKPoint[] Way(SKRect start, SKRect end)
    {
        bool downward = start.MidY < end.MidY;
        float leaves = downward ? start.Bottom : start.Top;
        // Exact comparison works because cells of one lane get their left edge from the same
        // calculation.
        if (start.Left == end.Left)
            return [new(start.MidX, leaves), new(end.MidX, downward ? end.Top : end.Bottom)];

        bool rightward = start.Left < end.Left;
        float enters = rightward ? end.Left : end.Right;
        // Halfway along the part of the start cell that sticks out past the target: with left
        // edges at 0 and 100, the line leaves at 50 and can turn into the target's side.
        float x = (enters + (rightward ? start.Left : start.Right)) / 2;
        return [new(x, leaves), new(x, end.MidY), new(enters, end.MidY)];
    }

    static void DrawArrow(Painter painter, SKPoint[] way, SKColor color)
    {
        var heading = SKPoint.Normalize(way[^1] - way[^2]);
        var along = new SKPoint(heading.X * ArrowSize, heading.Y * ArrowSize);
        // The heading turned by a quarter, which spreads the arrowhead's two strokes to either
        // side.
        var across = new SKPoint(along.Y, -along.X);
        // Held back by one line width, so that the stroke does not run into the cell.
        var tip = way[^1] - new SKPoint(heading.X * LineWidth, heading.Y * LineWidth);
        var stroke = painter.Stroke(color, LineWidth);
        painter.Canvas.DrawPoints(SKPointMode.Polygon, [.. way[..^1], tip], stroke);
        painter.Canvas.DrawPoints(SKPointMode.Polygon, [tip - along + across, tip, tip - along - across], stroke);
    }

    void ArrangeCells(BracketGrid shown, SKRect room)
    {
        float steps = shown.LastRow - shown.FirstRow;
        float width = (room.Width - Theme.Gap) / 2;
        // Leaves at least LeastRowGap between whole rows: 2 steps in a room of 400 give (400 - 64)
        // / 3 = 112, with tops at 0, 144 and 288. In a taller room the height stops at
        // MostCellHeight and the gaps grow.
        float height = Math.Min(MostCellHeight, (room.Height - steps * LeastRowGap) / (steps + 1));
        foreach (var entry in entries)
        {
            var place = shown[entry.Series];
            // A lane moves the cell by half a width and half a gap, so left and right cells reach
            // the room's edges and a middle one is centred.
            float left = room.MidX - width / 2 + place.Lane * (width + Theme.Gap) / 2;
            // A lone series has 0 steps; dividing by 1 instead puts it at the top.
            float top = room.Top + (place.Row - shown.FirstRow) * (room.Height - height) / Math.Max(1, steps);
            entry.Cell.Arrange(entry.Box = SKRect.Create(left, top, width, height));
        }
    }
}
