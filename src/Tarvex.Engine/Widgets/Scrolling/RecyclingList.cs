namespace Tarvex.Engine;

/// <summary>
/// A list of equally sized rows of which only those in view exist. Cells are filled at once by a refill, shown or not,
/// and as they scroll into view; never while the scene is laid out or drawn.
/// </summary>
public class RecyclingList<TCell>(float cellSize, Func<TCell> createCell, Axis axis = Axis.Vertical) : Scroller(axis)
    where TCell : Node, IScrollCell
{
    const float SeparatorWidth = 1;

    readonly List<TCell> cells = [];
    readonly Stack<TCell> spares = new();
    bool cleared;

    /// <summary>The first row, the number of cells and the length that the cells were last laid out for.</summary>
    (int First, int Cells, double Length) laidOutFor = (-1, 0, 0);

    public float Gap { get; init; }

    /// <summary>The colour of a line between the rows.</summary>
    public SKColor Separator { get; init; }

    /// <summary>Shown in place of the rows when there are none.</summary>
    public Node? Placeholder
    {
        get;
        init
        {
            if ((field = value) != null)
                Add(value!);
        }
    }

    /// <summary>The number of rows. Rows beyond it go at once; the others change with the next refill or refresh.</summary>
    public int TotalCount
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Keep(FirstIndex, Math.Min(FirstIndex + cells.Count, field));
        }
    }

    /// <summary>The live cells in the order of their rows, the first of which is <see cref="FirstIndex"/>.</summary>
    public IReadOnlyList<TCell> Cells => cells;

    public int FirstIndex { get; private set; }

    /// <summary>How many whole rows the window has room for; 0 until it has been laid out.</summary>
    public int RowsInView => (int)(((ViewLength ?? 0) + Gap) / Pitch);

    protected internal override double ContentLength => cleared ? 0 : Math.Max(0, TotalCount * Pitch - Gap);

    double Pitch => cellSize + Gap;

    /// <summary>Fills the cells afresh, with a row at the start of the window, or as near to it as the end allows.</summary>
    public void RefillCells(int firstRow = 0) => FillFrom(firstRow * Pitch, halt: true);

    /// <summary>Sets the number of rows, and then does as <see cref="RefillCells"/>.</summary>
    public void Refill(int count, int firstRow = 0)
    {
        TotalCount = count;
        RefillCells(firstRow);
    }

    public void RefillCellsFromEnd() => RefillCells(TotalCount);

    /// <summary>Fills the cells afresh where they stand, moving only if the list no longer reaches that far.</summary>
    public void RefreshCells() => FillFrom(Offset, halt: false);

    /// <summary>Shows nothing, not even the placeholder, until the next refill.</summary>
    public void ClearCells()
    {
        cleared = true;
        Place(0, halt: true);
        Keep(0, 0);
    }

    /// <summary>Brings a row to the start of the window, at a speed in units a second or, by default, at once.</summary>
    public void ScrollToCell(int index, float speed = 0) => ScrollTo(index * Pitch, speed);

    protected override void OnScrolled()
    {
        var (start, end) = RowsNeeded();
        Keep(start, end);
        var (keptStart, keptEnd) = (FirstIndex, FirstIndex + cells.Count);
        if (cells.Count == end - start)
            return;

        for (; FirstIndex > start; FirstIndex--)
            cells.Insert(0, TakeCell());
        while (cells.Count < end - start)
            cells.Add(TakeCell());
        Viewport.Reorder(cells);
        Fill(row => row < keptStart || row >= keptEnd);
    }

    protected override void ArrangeScrolled(SKRect view)
    {
        var (start, end) = RowsNeeded();
        Keep(start, end);
        if (cells.Count < end - start)
            Scene.Post(OnScrolled);
        for (int i = 0; i < cells.Count; i++)
            cells[i].Arrange(Axis.Slice(view, StartOf(FirstIndex + i), cellSize));
        laidOutFor = (FirstIndex, cells.Count, ContentLength);
    }

    protected override void Draw(Painter painter)
    {
        for (int row = FirstIndex; Separator.Alpha > 0 && row < FirstIndex + cells.Count; row++)
        {
            float edge = StartOf(row) + cellSize;
            if (edge > SeparatorWidth && edge < ViewLength - SeparatorWidth)
                painter.Hairline(Axis.Slice(ContentRect, edge - SeparatorWidth, SeparatorWidth), Separator);
        }
    }

    float StartOf(int row) => (float)(row * Pitch - Offset);

    /// <summary>The rows in view or, before the first layout, all that could turn out to be.</summary>
    (int Start, int End) RowsNeeded()
    {
        float length = ViewLength ?? Axis.Along(Scene.CanvasSize);
        double from = Math.Clamp(Offset, 0, Math.Max(0, ContentLength - length));
        return cleared ? default : ((int)(from / Pitch), Math.Min(TotalCount, (int)Math.Ceiling((from + length) / Pitch)));
    }

    void FillFrom(double offset, bool halt)
    {
        cleared = false;
        Place(offset, halt);
        var (start, end) = RowsNeeded();
        FirstIndex = start;
        Keep(start, end);
        while (cells.Count < end - start)
            cells.Add(TakeCell());
        Fill(_ => true);
    }

    /// <summary>Reads the cells afresh at each turn, since filling one may well refill the list.</summary>
    void Fill(Func<int, bool> isDue)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (isDue(FirstIndex + i))
                cells[i].ScrollCellIndex(FirstIndex + i);
        }
    }

    /// <summary>Puts aside the cells of all rows outside a range.</summary>
    void Keep(int start, int end)
    {
        while (cells.Count > 0 && FirstIndex + cells.Count > end)
            PutAside(cells.Count - 1);
        for (; cells.Count > 0 && FirstIndex < start; FirstIndex++)
            PutAside(0);
        if (cells.Count == 0)
            FirstIndex = start;
        Placeholder?.Active = TotalCount == 0 && !cleared;

        // A refill that leaves the rows where they were, as one of a page that shows again, changes nothing to be seen.
        if ((FirstIndex, cells.Count, ContentLength) != laidOutFor)
            InvalidateLayout();
    }

    void PutAside(int place)
    {
        var cell = cells[place];
        cells.RemoveAt(place);
        spares.Push(cell);
        Viewport.Remove(cell);
    }

    TCell TakeCell()
    {
        var cell = spares.TryPop(out var spare) ? spare : createCell();
        Viewport.Add(cell);
        return cell;
    }
}
