namespace Tarvex.Game;

public static partial class Kit
{
    /// <summary>
    /// A list that says so when it is empty. Without a gap it is one card with lines between its rows; with one, each row
    /// brings its own surface. Let it grow or give it a height.
    /// </summary>
    public static RecyclingList<TCell> List<TCell>(Func<TCell> createCell, Wording whenEmpty, float rowHeight = Theme.RowHeight,
        float gap = 0) where TCell : Node, IScrollCell =>
        List(createCell, Notice(Game.Icon.Tray, Body(whenEmpty, Theme.Muted)), rowHeight, gap);

    /// <summary>A list that shows a view of its own when it is empty.</summary>
    public static RecyclingList<TCell> List<TCell>(Func<TCell> createCell, Node whenEmpty, float rowHeight = Theme.RowHeight,
        float gap = 0) where TCell : Node, IScrollCell => Themed(new RecyclingList<TCell>(rowHeight, createCell)
        {
            Gap = gap,
            Background = gap == 0 ? Theme.CardSurface : null,
            CornerRadius = gap == 0 ? Theme.Corner : 0,
            Separator = gap == 0 ? Theme.Line : default,
            Placeholder = whenEmpty,
        });

    /// <summary>A list that runs sideways, as tall as its cells unless it is given a height.</summary>
    public static RecyclingList<TCell> Strip<TCell>(Func<TCell> createCell, float cellWidth, float gap = Theme.Gap,
        Wording? whenEmpty = null) where TCell : Node, IScrollCell =>
        Themed(new RecyclingList<TCell>(cellWidth, createCell, Axis.Horizontal)
        {
            Gap = gap,
            Placeholder = whenEmpty is { } wording ? Caption(wording).Centered() : null,
        });

    /// <summary>Scrolls content that may be too tall. Let it grow or give it a height.</summary>
    public static ScrollView Scroll(Node content) => Themed(new ScrollView(content));

    static T Themed<T>(T scroller) where T : Scroller => scroller.With(s => StyleScrollbar(s.Scrollbar));

    static void StyleScrollbar(Scrollbar bar) => bar.AddStyle(() =>
    {
        bool held = bar.IsDragged || bar.State == ControlState.Pressed;
        bool lit = held || bar.State == ControlState.Hovered;
        bar.Color = held ? Theme.Text : Theme.Muted.Faded(lit ? 0.9f : 0.4f);
        bar.Thickness = lit ? 7 : 4;
    });
}
