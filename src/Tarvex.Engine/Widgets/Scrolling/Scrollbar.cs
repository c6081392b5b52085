/*
 * Turns the owner's offset into a handle position for drawing, and pointer positions back into an
 * offset. It stores no scroll position of its own, only the grip, which a press sets and later
 * drags rely on. Each move goes through the owner's Offset, which ends any movement under way.
 */
namespace Tarvex.Engine;

/// <summary>The handle along the edge of a <see cref="Scroller"/>. It follows the content by itself.</summary>
public sealed class Scrollbar : Control, IDragTarget
{
    const float Breadth = 14;
    const float EndMargin = 10;
    const float ShortestHandle = 44;

    readonly Scroller owner;

    /// <summary>Where along the handle the pointer took hold of it.</summary>
    float grip;

    internal Scrollbar(Scroller owner)
    {
        this.owner = owner;
        if (owner.Axis == Axis.Vertical)
            (FixedWidth, Placement) = (Breadth, Anchor.RightEdge);
        else
            (FixedHeight, Placement) = (Breadth / 2, Anchor.BottomEdge);
    }

    public SKColor Color { get; set => SetLook(ref field, value); } = SKColors.Gray;
    public float Thickness { get; set => SetLook(ref field, value); } = 4;
    public bool IsDragged { get; private set => SetState(ref field, value); }

    float TrackLength => Math.Max(0, owner.Axis.Along(Size) - 2 * EndMargin);

    /// <summary>
    /// In proportion to the share in view: a bar of 500 over content of 2000 gives 480 * 0.25 =
    /// 120. Long content stops at ShortestHandle, and a tiny track caps both.
    /// </summary>
    float HandleLength =>
        Math.Min(TrackLength, Math.Max(ShortestHandle, TrackLength * (float)(owner.Axis.Along(Size) / owner.ContentLength)));

    float HandleStart => EndMargin + (TrackLength - HandleLength) * (float)(owner.Offset / Math.Max(1, owner.MaxOffset));

    bool IDragTarget.BeginDrag(SKPoint start, SKPoint direction) => IsDragged = owner.FollowsPlayer;

    void IDragTarget.Drag(SKPoint point, SKPoint moved) => MoveHandle(owner.Axis.Along(point - Bounds.Location));

    void IDragTarget.EndDrag() => IsDragged = false;

    protected internal override void OnPressed(SKPoint point)
    {
        // A press on the handle moves nothing; one beside it centres the handle on the pointer.
        grip = owner.Axis.Along(point) - HandleStart;
        if (grip >= 0 && grip <= HandleLength)
            return;
        grip = HandleLength / 2;
        MoveHandle(owner.Axis.Along(point));
    }

    protected override void Draw(Painter painter)
    {
        var lane = owner.Axis.Slice(ContentRect, HandleStart, HandleLength);
        var handle = owner.Axis == Axis.Vertical
            ? SKRect.Inflate(lane, (Thickness - lane.Width) / 2, 0)
            : SKRect.Inflate(lane, 0, (Thickness - lane.Height) / 2);
        painter.Canvas.DrawRoundRect(handle, Thickness / 2, Thickness / 2, painter.Fill(Color));
    }

    void MoveHandle(float pointer)
    {
        // Inverts HandleStart: with 360 units of free track and a MaxOffset of 1500, a handle
        // start 180 past the margin gives 750.
        if (owner.FollowsPlayer && IsShown)
            owner.Offset = owner.MaxOffset * (pointer - grip - EndMargin) / Math.Max(1, TrackLength - HandleLength);
    }
}
