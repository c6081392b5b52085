/*
 * Builds a stage with a title, a search field and a recycling list of cards, then scrolls the list
 * before each frame. CreateScene sets the row count and starts in the middle, and BeforeFrame
 * moves the offset, turning at either end. As rows come into view, CardRow fills them from their
 * index.
 */
using BenchmarkDotNet.Attributes;
using static Tarvex.Engine.Layout;

namespace Tarvex.Bench;

/// <summary>A list of cards with 14 rows in view, scrolling briskly. The targets are 4 ms and, at scale 2, 12 ms.</summary>
public class ListBenchmark : FrameBenchmark
{
    const int RowsInView = 14;
    const float UnitsPerFrame = 23.3f;

    RecyclingList<CardRow> list = null!;
    float speed = UnitsPerFrame;

    [Params(100, 100_000)]
    public int Rows { get; set; }

    protected override SceneDriver CreateScene()
    {
        var stage = new StageDriver();
        list = Kit.List(() => new CardRow(), "").Height(RowsInView * Theme.RowHeight);
        stage.Show(Column(gap: Theme.Gap, Kit.Title("Squad"), Kit.Field("Search by name", limit: 20), list)
            .Pad(Theme.Margin).On(new Backdrop()));
        // The count is set before the refill, which begins at the middle row, so with 100 rows it
        // begins at row 50.
        list.TotalCount = Rows;
        list.RefillCells(Rows / 2);
        return stage;
    }

    protected override void BeforeFrame(Scene scene)
    {
        // The turn comes before the step, so an offset that has reached an end moves back into
        // range in this same frame.
        if (list.Offset <= 0 || list.Offset >= list.MaxOffset)
            speed = -speed;
        list.Offset += speed;
    }

    sealed class CardRow : Node, IScrollCell
    {
        const int Ratings = 7;

        readonly Node stripe = new Node().Width(5).FullHeight();
        readonly Image portrait = new Image().Sized(52);
        readonly Label name = Kit.Strong(), detail = Kit.Small(), total = Kit.Number(width: 56);
        readonly Label[] stats = Repeat(3, _ => Kit.Number(width: 42, Theme.Muted, Theme.SmallNumber));

        public CardRow() => Add(Row(gap: Theme.Gap,
        [
            stripe,
            Column(gap: 0, Kit.Icon(Icon.Target, 22, Theme.Muted), Kit.Small("MID")),
            portrait,
            Column(gap: 0, name, detail).Grow(),
            total,
            .. stats,
            Kit.Button("Swap", null).Compact(),
        ]).Pad(0, 0, 14, 0));

        /// <summary>
        /// Everything shown derives from the index, so a reused row leaves nothing of its previous
        /// card behind. Index 100 gives rating 2, level 10, total 67 and stats 73, 80 and 87.
        /// </summary>
        public void ScrollCellIndex(int index)
        {
            total.Color = Theme.Rating(index % Ratings);
            stripe.Background = new Surface(total.Color);
            name.Text = FormattableString.Invariant($"Halcyon {index}");
            portrait.Sprite = new PortraitSprite(name.Text, index % Ratings);
            detail.Text = FormattableString.Invariant($"26SP · Tidewall · Lv {index % 30}");
            total.Show(60 + index % 31);
            foreach (var (place, stat) in stats.Index())
                stat.Show(60 + (index + place * 7) % 29);
        }
    }
}
