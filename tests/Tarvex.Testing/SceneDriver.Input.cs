namespace Tarvex.Testing;

public abstract partial class SceneDriver
{
    /// <summary>How long a player waits for a control to come within reach.</summary>
    const float Patience = 10;

    /// <summary>Waits until the control with this caption or name can be pressed, and presses it.</summary>
    /// <param name="inRow">Another text that picks one of several: the control that stands nearest to it in the tree.</param>
    public void Tap(string text, string? inRow = null)
    {
        Node? target = null;
        RunUntil(() => (target = FindPressable(text, inRow)) != null, Patience, $"a control \"{text}\" that can be pressed");
        TapAt(CentreOf(target!));
    }

    /// <summary>Waits until this control can be pressed, and presses it.</summary>
    public void Tap(Node control)
    {
        RunUntil(() => CanPress(control), Patience, $"the {control.Name ?? control.GetType().Name} to come within reach");
        TapAt(CentreOf(control));
    }

    /// <summary>Clicks whatever lies at a point, at once.</summary>
    public void TapAt(SKPoint point)
    {
        Scene.Input.PointerDown(point);
        Scene.Input.PointerUp(point);
        Scene.Input.PointerLeave();
        Step();
    }

    public bool CanPress(string text) => FindPressable(text, null) != null;

    /// <summary>Whether a click on the middle of the node would reach the control that it is, or is part of.</summary>
    public bool CanPress(Node node) =>
        node.IsShown && Scene.Input.ControlAt(CentreOf(node)) is { Responds: true } hit && node.Lineage().Contains(hit);

    public void Drag(SKPoint from, SKPoint to, int frames = 10)
    {
        Scene.Input.PointerDown(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            float share = (float)frame / frames;
            Scene.Input.PointerMove(new SKPoint(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share)));
            Step();
        }

        Scene.Input.PointerUp(to);
    }

    public void Wheel(Node over, float notches)
    {
        Scene.Input.PointerMove(CentreOf(over));
        Scene.Input.Wheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Scene.Input.Type(text);
        Step();
    }

    public void Press(Key key, bool shift = false)
    {
        Scene.Input.KeyDown(key, shift);
        Scene.Input.KeyUp(key);
        Step();
    }

    public SKPoint CentreOf(Node node)
    {
        Scene.UpdateLayout();
        return new SKPoint(node.Bounds.MidX, node.Bounds.MidY);
    }

    Node? FindPressable(string text, string? inRow)
    {
        var nodes = Visible<Node>();
        var candidates = nodes.Where(node => Says(node, text) && CanPress(node));
        if (inRow == null)
            return candidates.LastOrDefault();

        var row = nodes.Where(node => Says(node, inRow)).SelectMany(node => node.Lineage()).ToHashSet();
        return row.Count == 0 ? null : candidates.MaxBy(node => node.Lineage().Count(row.Contains));
    }

    static bool Says(Node node, string text) => node.Name == text || (node as Label)?.Text == text;
}
