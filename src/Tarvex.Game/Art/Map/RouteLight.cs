namespace Tarvex.Game;

/// <summary>The light that falls on a lane or on the river while it is being presented. It covers the whole map.</summary>
public sealed record RouteLight(string Route) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Battlefield.Width, size.Height / Battlefield.Height);
        var pen = new Pen(canvas);
        using (pen.Inside(Shape.Rect(0, 0, Battlefield.Width, Battlefield.Height, Theme.Corner)))
        {
            pen.Stroke(Route, Theme.Action.Faded(0.5f), 44, blur: 9);
            pen.Stroke(Route, Theme.Action, 34);
            pen.Stroke(Route, Theme.Action.Darker(0.52f), 29);
        }
    }
}
