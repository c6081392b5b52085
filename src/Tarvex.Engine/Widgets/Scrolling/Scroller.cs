namespace Tarvex.Engine;

/// <summary>A window onto something longer than itself, moved by the wheel, by dragging and by its scrollbar.</summary>
public abstract partial class Scroller : Node
{
    // Offsets are doubles, since a float cannot place the hundred-thousandth row to within a unit.
    double offset;

    protected Scroller(Axis axis)
    {
        Axis = axis;
        BlocksInput = true;
        motion = new RoutineSlot(this);
        Add(Viewport = new Node().Clipped(), Scrollbar = new Scrollbar(this));
    }

    public Axis Axis { get; }
    public Scrollbar Scrollbar { get; }

    /// <summary>Rounds the corners at which the content is cut off, to match a rounded background.</summary>
    public float CornerRadius { get => Viewport.ClipRadius; set => Viewport.ClipRadius = value; }

    /// <summary>How far the content is scrolled from its start. Setting it ends any movement.</summary>
    public double Offset
    {
        get => offset;
        set
        {
            motion.Stop();
            MoveTo(value);
        }
    }

    public double MaxOffset => Math.Max(0, ContentLength - (ViewLength ?? 0));

    /// <summary>The length of the window along the axis, once it has been laid out.</summary>
    public float? ViewLength { get; private set; }

    protected internal abstract double ContentLength { get; }

    /// <summary>Holds the content, and cuts it off at the edges.</summary>
    protected Node Viewport { get; }

    /// <summary>Places the children of <see cref="Viewport"/> for the present offset.</summary>
    protected abstract void ArrangeScrolled(SKRect view);

    /// <summary>The offset was changed by the player or the code, as opposed to the layout.</summary>
    protected virtual void OnScrolled()
    {
    }

    /// <summary>Sets the offset without <see cref="OnScrolled"/>, and ends any movement if asked to.</summary>
    protected void Place(double newOffset, bool halt = false)
    {
        if (halt)
            motion.Stop();
        SetLayout(ref offset, Math.Clamp(newOffset, 0, MaxOffset));
    }

    /// <summary>Asks for no room along the axis: that comes from a fixed size, from growing or from filling.</summary>
    protected override SKSize MeasureContent(float maxWidth) =>
        Axis == Axis.Vertical ? default : new SKSize(0, Viewport.Measure(float.MaxValue).Height);

    private protected override bool StacksChildren => false;

    protected override void ArrangeContent(SKRect content)
    {
        ViewLength = Axis.Along(content.Size);
        Place(offset);
        Scrollbar.Active = MaxOffset >= 1;
        Viewport.SetFrame(content);
        ArrangeScrolled(SKRect.Create(content.Size));
        foreach (var child in Children)
        {
            if (child.Active && child != Viewport)
                child.ArrangeWithin(content);
        }
    }

    void MoveTo(double newOffset)
    {
        double before = offset;
        Place(newOffset);
        if (offset != before)
            OnScrolled();
    }
}
