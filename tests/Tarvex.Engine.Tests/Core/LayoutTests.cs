/*
 * Checks layout by the rectangles it yields: a test shows a small tree on the inherited stage and
 * compares bounds, calling UpdateLayout itself after changing a tree already shown.
 */
namespace Tarvex.Engine.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        Node fixedSize = new Node().Sized(40), one = new Node().Grow(), two = new Node().Grow(2).FullHeight();
        ShowInCorner(Layout.Row(gap: 10, fixedSize, one, two).Pad(20), 400, 100);
        // Padding leaves 360 by 60. Less the fixed 40 and two gaps, 300 is shared 1 to 2, so the
        // last child starts at 20 + 40 + 10 + 100 + 10 = 180.
        Assert.Equal(SKRect.Create(20, 30, 40, 40), fixedSize.Bounds);
        Assert.Equal(SKRect.Create(180, 20, 200, 60), two.Bounds);

        fixedSize.Active = one.Active = false;
        Stage.Scene.UpdateLayout();
        Assert.Equal(SKRect.Create(20, 20, 360, 60), two.Bounds);
    }

    [Fact]
    public void InATightRowALongNameGivesWayAndItsNumberDoesNot()
    {
        Label name = Kit.Body(new string('W', 30)), number = Kit.Body("128");
        ShowInCorner(Layout.Row(gap: 10, name, number), 200, 40);
        Assert.Equal(Theme.Body.WidthOf("128"), number.Size.Width, 1f);
        Assert.Equal(200, number.Bounds.Right, 0.01);
    }

    [Fact]
    public void AColumnFollowsATextThatChangedWhileHidden()
    {
        var (text, rest) = (Kit.Body("one").Wrapped(), new Node().Grow());
        var column = ShowInCorner(Layout.Column(gap: 10, text, rest), 100, 300);
        column.Active = false;
        text.Text = "one\ntwo";
        Stage.Scene.UpdateLayout();
        column.Active = true;
        Stage.Scene.UpdateLayout();
        // The height measured for one line must not survive the hidden spell: rest starts below
        // two lines and the gap.
        Assert.Equal(2 * Theme.Body.LineHeight + 10, rest.Bounds.Top, 0.01);
        Assert.Equal(300, rest.Bounds.Bottom, 0.01);
    }

    /// <summary>
    /// On a canvas of 720 by 1280, the right edge lands at 710 and the bottom at 1260, as a
    /// positive y lifts the node.
    /// </summary>
    [Fact]
    public void AnchoredOffsetsRunUpward() => Assert.Equal(SKRect.Create(610, 1160, 100, 100),
        Stage.Show(new Node().Sized(100).At(Anchor.BottomRight, x: -10, y: 20)).Bounds);
}
