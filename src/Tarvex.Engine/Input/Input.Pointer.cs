namespace Tarvex.Engine;

public sealed partial class Input
{
    /// <summary>How far the pointer must travel before a press becomes a drag.</summary>
    const float DragThreshold = 12;

    SKPoint? pointer;
    SKPoint pressPoint;
    Node? pressedNode;
    Control? pressed;
    IDragTarget? dragged;

    /// <summary>The control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The node that a press at this point would land on.</summary>
    public Node? NodeAt(SKPoint point)
    {
        scene.UpdateLayout();
        return scene.Stage.HitTest(point);
    }

    /// <summary>The control that a press at this point would land on, whether or not it would respond.</summary>
    public Control? ControlAt(SKPoint point) => NodeAt(point)?.Lineage().OfType<Control>().FirstOrDefault();

    public void PointerDown(SKPoint point) => scene.Guard(() =>
    {
        EndPress();
        pointer = pressPoint = point;
        pointerDown = pointerTapped = true;
        pressedNode = NodeAt(point);
        var control = ControlAt(point);
        if (control != Focus as Control)
            Focus = null;
        if (control is not { Responds: true })
            return;

        pressed = control;
        control.IsPressed = true;
        control.OnPressed(point - control.Bounds.Location);
    });

    public void PointerMove(SKPoint point) => scene.Guard(() =>
    {
        var moved = point - (pointer ?? point);
        pointer = point;
        if (dragged != null)
            dragged.Drag(point, moved);
        else if (pressedNode is { IsShown: true } && SKPoint.Distance(point, pressPoint) > DragThreshold)
            BeginDrag(pressedNode, point);
        UpdateHover();
    });

    public void PointerUp(SKPoint point) => scene.Guard(() =>
    {
        var control = pressed;
        pointer = point;
        EndPress();

        // Tested again, since a blocker may have come up while the button was down.
        if (control is { Responds: true } && ControlAt(point) == control)
            control.OnClicked();
    });

    /// <summary>The pointer has left the window.</summary>
    public void PointerLeave() => scene.Guard(() =>
    {
        pointer = null;
        UpdateHover();
    });

    public void Wheel(float notches) => scene.Guard(() =>
    {
        if (pointer is { } point)
            _ = NodeAt(point)?.Lineage().OfType<IWheelTarget>().Any(target => target.Wheel(notches));
    });

    void BeginDrag(Node from, SKPoint point)
    {
        dragged = from.Lineage().OfType<IDragTarget>().FirstOrDefault(target => target.BeginDrag(pressPoint, point - pressPoint));
        if (dragged == null)
            return;
        ReleaseControl();
        dragged.Drag(point, point - pressPoint);
    }

    void EndPress()
    {
        var target = dragged;
        (pointerDown, pressedNode, dragged) = (false, null, null);
        ReleaseControl();
        target?.EndDrag();
    }

    void ReleaseControl()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }

    void UpdateHover()
    {
        var under = pointer is { } point && dragged == null ? ControlAt(point) : null;
        if (under == Hovered)
            return;
        Hovered?.IsHovered = false;
        Hovered = under;
        Hovered?.IsHovered = true;
    }
}
