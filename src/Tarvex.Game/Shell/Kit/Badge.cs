namespace Tarvex.Game;

/// <summary>A count on the corner of a button, hidden while there is nothing to count.</summary>
public sealed class Badge : Label
{
    public Badge() : base(Theme.Tag, Theme.Text) =>
        this.Centered().On(new Surface(Theme.Theirs, Surface.Round)).Pad(7, 0)
            .Floating().At(Anchor.TopRight, x: 4, y: 4).Hidden();

    public void ShowCount(int count)
    {
        Active = count > 0;
        Show(count);
    }
}
