/*
 * Keeps the content's measured height for the base class, which clamps the offset by it and then
 * calls back to place the node.
 */
namespace Tarvex.Engine;

/// <summary>Scrolls one node that may be taller than the room for it.</summary>
public class ScrollView : Scroller
{
    readonly Node content;
    float contentHeight;

    public ScrollView(Node content) : base(Axis.Vertical) => Viewport.Add(this.content = content);

    protected internal override double ContentLength => contentHeight;

    protected override void ArrangeContent(SKRect content)
    {
        // Measured first, since the base clamps the offset to this length.
        contentHeight = this.content.Measure(content.Width).Height;
        base.ArrangeContent(content);
    }

    protected override void ArrangeScrolled(SKRect view) =>
        content.Arrange(Axis.Slice(view, (float)-Offset, Math.Max(contentHeight, view.Height)));
}
