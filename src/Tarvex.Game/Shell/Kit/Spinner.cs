/*
 * Turns a ring with a 100-degree coloured arc, driven by a routine started in OnShown.
 */
namespace Tarvex.Game;

/// <summary>An arc that turns for as long as it is shown.</summary>
public sealed class Spinner : Node
{
    const float Thickness = 5;

    public Spinner(float size = 48) => this.Sized(size);

    protected override void OnShown() => StartRoutine(Tween.Loop(0.9f, turn => Rotation = turn * 360));

    protected override void Draw(Painter painter)
    {
        // A stroke straddles its path by half its width, 2.5 here, so the inset keeps it inside.
        var ring = SKRect.Inflate(ContentRect, -Thickness, -Thickness);
        painter.Canvas.DrawOval(ring, painter.Stroke(Theme.Line, Thickness));
        painter.Canvas.DrawArc(ring, 0, 100, useCenter: false, painter.Stroke(Theme.Action, Thickness));
    }
}
