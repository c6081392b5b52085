/*
 * Drives a thirty-option dropdown at the bottom of the stage through taps, keys and code. The
 * constructor shows it and routes its changes into a list, which the tests compare with what
 * should have been raised or check is still empty.
 */
namespace Tarvex.Engine.Tests;

public class DropdownTests : StageTest
{
    readonly List<int> changes = [];
    readonly Dropdown dropdown;

    public DropdownTests()
    {
        dropdown = Stage.Show(Kit.Dropdown().Width(300).At(Anchor.Bottom)).WhenChanged(changes.Add);
        dropdown.Options = Layout.Repeat(30, index => $"Option {index}");
    }

    [Fact]
    public void ChangesByThePlayerAndByCodeAreRaisedOnce()
    {
        // Choosing 29 twice and assigning 4 twice add one entry apiece.
        Stage.Choose("Option 0", "Option 29");
        Stage.Choose(dropdown, "Option 29");
        dropdown.Value = 4;
        dropdown.Value = 4;
        // Index 4 does not exist among two options, so the choice falls to the last one, "Hard",
        // without a third entry in changes.
        dropdown.Options = ["Easy", "Hard"];
        Assert.Equal([29, 4], changes);
        Assert.Equal(["Hard"], Stage.Texts());
    }

    [Fact]
    public void TheListOpensOnTheCanvasAtTheChosenOption()
    {
        dropdown.Value = 20;
        Stage.Tap(dropdown);
        var list = Assert.Single(Stage.Visible<ScrollView>());
        // A bottom edge no less than the list's height keeps its top on the canvas, and one no
        // lower than the dropdown's top keeps it above the dropdown.
        Assert.InRange(list.Bounds.Bottom, list.Size.Height, dropdown.Bounds.Top);
        Assert.True(Stage.CanPress("Option 21"));
    }

    [Fact]
    public void AClickOutsideEscapeAndHidingCloseItAndDoNothingElse()
    {
        Stage.Show(new Button(() => Assert.Fail("The click went through.")).Sized(100).At(Anchor.TopLeft));
        Action[] ways = [() => Stage.TapAt(new(5, 5)), () => Stage.Press(Key.Escape), () => dropdown.Hidden()];
        foreach (var close in ways)
        {
            Stage.Tap(dropdown);
            Assert.True(dropdown.IsOpen);
            close();
            Assert.Empty(Stage.Scene.Overlay.Children);
            Assert.False(Stage.Scene.Input.BackHeld);
        }

        // With no list left to close, the same key now reaches the scene as a held back key.
        Stage.Press(Key.Escape);
        Assert.True(Stage.Scene.Input.BackHeld);
        Assert.Empty(changes);
    }
}
