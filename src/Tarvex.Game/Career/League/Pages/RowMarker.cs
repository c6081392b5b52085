namespace Tarvex.Game;

/// <summary>Lies under the row of a table that concerns the user most: a wash, and a bar at its left edge.</summary>
public sealed class RowMarker : Node
{
    public RowMarker(SKColor color) =>
        this.On(Theme.Tint(color, radius: 0)).Add(new Node().Width(5).On(new Surface(color)).At(Anchor.LeftEdge));
}
