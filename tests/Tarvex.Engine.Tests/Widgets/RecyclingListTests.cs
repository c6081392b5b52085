/*
 * Exercises a scrolling list that reuses a few cells for many rows, both from code and by drag,
 * wheel and scrollbar. CreateCell counts the cells made, and a cell logs in asked the row it is
 * given and in clicked the row it is clicked for. Open shows the list five rows high and fills it,
 * and tests clear asked afterwards when they want only the later requests.
 */
namespace Tarvex.Engine.Tests;

public class RecyclingListTests : StageTest
{
    const float RowHeight = 70;

    readonly List<int> asked = [], clicked = [];
    readonly RecyclingList<Cell> list;
    int created;

    public RecyclingListTests() => list = Kit.List(CreateCell, "Nothing here");

    IEnumerable<int> Rows => list.Cells.Select(cell => cell.Index);

    [Fact]
    public void OnlyRowsInViewExistAndEachStandsInItsPlace()
    {
        Open(100_000);
        // The offsets mix small steps with jumps across the list. Near seven million a float moves
        // in steps of 0.5, so the quarter in 6,999,000.25 survives only if the offset is kept as a
        // double.
        foreach (double offset in new[] { 35, 500, 430, 6_999_000.25, 6_998_990, 0 })
        {
            list.Offset = offset;
            var shown = Stage.Visible<Cell>();
            Assert.Equal(Enumerable.Range((int)(offset / RowHeight), shown.Count), shown.Select(cell => cell.Index));
            Assert.All(shown, cell => Assert.Equal(cell.Index * (double)RowHeight - offset, cell.Bounds.Top, 0.01));
            Assert.True(shown[^1].Bounds.Bottom >= list.Bounds.Bottom);
        }

        // A view of 350 shows five rows of 70, or six when the first is partly scrolled away. Six
        // cells in total means they were reused across the jumps.
        Assert.Equal(6, created);
    }

    /// <summary>
    /// Row 100 is past the last start that fills the view, so it becomes 100 - 5 = 95. The rows are
    /// requested by the refill itself, and neither layout nor drawing may request them again.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 40)]
    [InlineData(100, 95)]
    public void ARefillBeforeTheFirstLayoutLeavesDrawingNothingToAsk(int firstRow, int expected)
    {
        list.TotalCount = 100;
        list.RefillCells(firstRow);
        Assert.Contains(expected, asked);

        asked.Clear();
        ShowInCorner(list, 400, 5 * RowHeight);
        Stage.Render().Dispose();
        Assert.Equal(Enumerable.Range(expected, 5), Rows);
        Assert.Empty(asked);
    }

    /// <summary>
    /// One more row forces a frame even though the visible rows stay where they are.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false)]
    [InlineData(101, 0, true)]
    [InlineData(100, 3, true)]
    public void ARefillThatPutsTheSameRowsInTheSamePlacesAsksForNoFrame(int count, int firstRow, bool drawn)
    {
        Open(100);
        Stage.Render().Dispose();
        list.Refill(count, firstRow);
        Assert.Equal(drawn, Stage.Scene.NeedsDraw);
        Stage.Render().Dispose();
        Assert.All(Stage.Visible<Cell>(), cell => Assert.Equal(cell.Index * (double)RowHeight - list.Offset, cell.Bounds.Top, 0.01));
    }

    [Fact]
    public void AListThatGrowsTallerFillsTheNewRowsInTheNextStep()
    {
        Open(100).Height(7 * RowHeight);
        asked.Clear();
        // Drawing alone must not request rows; the next step does, and only for the two that were
        // added.
        Stage.Render().Dispose();
        Assert.Empty(asked);
        Stage.Step();
        Assert.Equal([5, 6], asked);
    }

    [Fact]
    public void ARefreshStaysInPlaceUnlessTheListHasShrunk()
    {
        Open(50).RefillCellsFromEnd();
        list.TotalCount = 60;
        list.RefreshCells();
        Assert.Equal([45, 46, 47, 48, 49], Rows);

        asked.Clear();
        list.TotalCount = 7;
        list.RefreshCells();
        // Seven rows in a view of five can start no later than row 2, so the list moves back from
        // 45.
        Assert.Equal([2, 3, 4, 5, 6], asked);
    }

    [Fact]
    public void AnEmptyListSaysSoButAClearedOneDoesNot()
    {
        Open(0);
        Assert.Equal(["Nothing here"], Stage.Texts());
        list.TotalCount = 2;
        list.RefillCells();
        Assert.Equal(["Row 0", "Row 1"], Stage.Texts());
        // Clearing differs from a count of zero: the message for an empty list stays hidden.
        list.ClearCells();
        Stage.Step();
        Assert.Empty(Stage.Texts());
    }

    [Fact]
    public void ADragCoastsToRestAndClicksNoRow()
    {
        Open(1000);
        Stage.Drag(new SKPoint(100, 320), new SKPoint(100, 20));
        Assert.Equal(300, list.Offset, 0.1);
        Stage.Run(4);
        Assert.InRange(list.Offset, 600, 1200);
        Assert.Empty(clicked);

        // One frame is drawn to settle what the coasting left, after which a resting list must not
        // ask for another.
        Stage.Render().Dispose();
        Stage.Run(1);
        Assert.False(Stage.Scene.NeedsDraw);
    }

    [Fact]
    public void WheelTurnsAddUpAndTheScrollbarReachesTheEnd()
    {
        Open(1000);
        Stage.Wheel(list, -1);
        // The second turn comes before the first has played out, and both distances must still
        // count.
        Stage.Wheel(list, -1);
        Stage.Run(1);
        Assert.Equal(3, list.FirstIndex);

        // At x 393 the pointer is on the scrollbar at the right edge of the 400 wide list. The
        // drag ends far below the list, which has to stop at its last row.
        Stage.Drag(new SKPoint(393, 30), new SKPoint(393, 600));
        Assert.Equal(999, Rows.Last());
    }

    [Fact]
    public void ALockStopsThePlayerButNotTheCode()
    {
        Open(100).ScrollLocked = true;
        Stage.Wheel(list, -3);
        Stage.Drag(new SKPoint(100, 320), new SKPoint(100, 20));
        Stage.Drag(new SKPoint(393, 200), new SKPoint(393, 300));
        Stage.Run(1);
        Assert.Equal(0, list.Offset);

        // Row 40 starts at 40 * 70 = 2800, which takes 0.7 seconds at 4000 a second. The list is
        // therefore still on its way at first and has arrived after one second.
        list.ScrollToCell(40, speed: 4000);
        Assert.InRange(list.FirstIndex, 0, 39);
        Stage.Run(1);
        Assert.Equal(40, list.FirstIndex);
    }

    [Fact]
    public void TheDriverFindsARowOutOfSight()
    {
        Open(100);
        Stage.Tap(Stage.ScrollTo("Row 99"));
        Assert.Equal([99], clicked);
    }

    [Fact]
    public void ASidewaysDragMovesAStripAndAnUprightOneTheViewAroundIt()
    {
        var strip = Kit.Strip(CreateCell, cellWidth: 100, gap: 10).Height(80);
        var view = ShowInCorner(Kit.Scroll(Layout.Column(gap: 0, strip, new Node().Height(900))), 400, 300);
        strip.TotalCount = 20;
        strip.RefillCells();

        // A cell and its gap take 110, so 220 sideways is two cells. The upright drag below also
        // starts on the strip, but moves the view by its 50.
        Stage.Drag(new SKPoint(300, 40), new SKPoint(80, 40));
        Assert.Equal((2, 0), (strip.FirstIndex, view.Offset));
        Stage.Drag(new SKPoint(200, 60), new SKPoint(200, 10));
        Assert.Equal(50, view.Offset, 0.1);
    }

    RecyclingList<Cell> Open(int count)
    {
        ShowInCorner(list, 400, 5 * RowHeight).TotalCount = count;
        list.RefillCells();
        return list;
    }

    Cell CreateCell()
    {
        created++;
        var cell = new Cell(Kit.Body(), asked);
        // The index is read at the click and not captured here, because a reused cell stands for
        // different rows over time.
        cell.OnClick = () => clicked.Add(cell.Index);
        return cell;
    }

    sealed class Cell : Button, IScrollCell
    {
        readonly List<int> asked;

        public Cell(Label label, List<int> asked) : base(null, label) => (Caption, this.asked) = (label, asked);

        public int Index { get; private set; }

        public void ScrollCellIndex(int index)
        {
            asked.Add(Index = index);
            Caption!.Text = $"Row {index}";
        }
    }
}
