/*
 * Keeps its state in the visibility of the tick itself, so what is drawn and what BoxCheck answers
 * stay the same.
 */
namespace Tarvex.Game;

/// <summary>A round mark that can be ticked.</summary>
public sealed class ADCheckBox : Node
{
    /// <summary>
    /// Built hidden, so a new box starts unticked.
    /// </summary>
    public readonly Node checkImg = Stack(Kit.Icon(Icon.Check, 20, Theme.Ground).At(Anchor.Center))
        .On(new Surface(Theme.Gain, Surface.Round)).Hidden();

    public ADCheckBox() =>
        this.Sized(30).On(new Surface(Theme.Sunken, Surface.Round) { Border = Theme.Muted.Faded(0.5f) }).Add(checkImg);

    public void checkIn() => checkImg.Active = true;

    public void checkOut() => checkImg.Active = false;

    public bool BoxCheck() => checkImg.Active;
}
