/*
 * Drives widgets through the stage as a user would, with pointer events, taps and keys, and checks
 * the clicks, states and change notices that result. The pointer tests share one point, which lies
 * inside a 100 by 100 button in the canvas corner. The last test asserts nothing itself but hands
 * a screen of widgets to Photograph, once with the dropdown closed and once after tapping it.
 */
namespace Tarvex.Engine.Tests;

public class ControlTests : StageTest
{
    static readonly SKPoint Inside = new(50, 50);

    /// <summary>
    /// xUnit builds a new instance for each case, so the count starts at zero every time.
    /// </summary>
    int clicks;

    [Theory]
    [InlineData("plain cover", 1)]
    [InlineData("blocker", 0)]
    [InlineData("faded blocker", 1)]
    [InlineData("hidden blocker", 1)]
    [InlineData("clipped blocker", 1)]
    [InlineData("disabled", 0)]
    [InlineData("inert", 0)]
    [InlineData("moved", 0)]
    public void AClickReachesOnlyWhatIsOpenToIt(string situation, int expected)
    {
        var button = ShowInCorner(new Button(() => clicks++), 100, 100);
        Stage.Scene.Input.PointerDown(Inside);
        // The change comes between press and release, so the release has to judge afresh what the
        // pointer can reach. An unsized node covers the button, while the clipped blocker is cut
        // to 10 by 10 and falls short of (50, 50). The moved button spans 60 to 160 downwards,
        // which leaves the pointer above it.
        _ = situation switch
        {
            "plain cover" => Stage.Show(new Node()),
            "blocker" => Stage.Show(new Node().Blocking()),
            "faded blocker" => Stage.Show(new Node(new Node().Blocking()) { Alpha = 0 }),
            "hidden blocker" => Stage.Show(new Node().Blocking().Hidden()),
            "clipped blocker" => ShowInCorner(new Node(new Node().Blocking().Sized(500)).Clipped(), 10, 10),
            "disabled" => button.With(b => b.Interactable = false),
            "inert" => Stage.Scene.Root.With(root => root.Inert = true),
            _ => button.At(Anchor.TopLeft, y: -60),
        };
        Stage.Scene.Input.PointerUp(Inside);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void StatesFollowThePointer()
    {
        List<ControlState> states = [];
        // The styling callback also runs once on being attached, which gives the first Normal in
        // the list.
        ShowInCorner(new Button(null), 100, 100).Styled(button => states.Add(button.State));
        var input = Stage.Scene.Input;
        input.PointerMove(Inside);
        input.PointerDown(Inside);
        input.PointerUp(Inside);
        Stage.Show(new Node().Blocking());
        // The pointer has not moved since the blocker appeared; the step itself must notice the
        // cover and end the hover.
        Stage.Step();
        Assert.Equal([ControlState.Normal, ControlState.Hovered, ControlState.Pressed, ControlState.Hovered, ControlState.Normal],
            states);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndTellsBothOfAChange()
    {
        List<string> changes = [];
        var tabs = Layout.Repeat(2, index => Kit.Tab($"Tab {index}").WhenChanged(on => changes.Add($"{index} {on}")));
        Stage.Show(Kit.TabBar(tabs));
        tabs[0].IsOn = true;
        Stage.Tap("Tab 1");
        // Tapping the tab that is already on neither turns it off nor reports a change.
        Stage.Tap("Tab 1");
        tabs[0].SetWithoutNotify(true);
        // Groups exist only once the tab bar is built. Adding a member again must not list it
        // twice, and the silent switch before it must still leave just one tab on.
        tabs[0].Group!.Add(tabs[0]);
        Assert.Equal(["0 True", "0 False", "1 True"], changes);
        Assert.Equal([true, false], tabs[0].Group!.Toggles.Select(tab => tab.IsOn));
    }

    [Fact]
    public void EveryWidgetHasItsPicture()
    {
        var (field, area, dropdown) = (Kit.Field("Search", 40, Icon.Target), Kit.TextArea("Message", 500), Kit.Dropdown());
        var list = Kit.List(() => new Stripe(), "").With(l => l.TotalCount = 40);
        dropdown.Options = Layout.Repeat(12, index => $"Season {index}");
        area.Text = "A long message that wraps over more than one line, as the mails of a manager do.\n안녕하세요, 감독님.";
        Stage.Show(Layout.Column(gap: Theme.Gap,
            field, Kit.Field("Disabled", 5).With(f => f.Interactable = false), area.Height(140), list.Grow(),
            Layout.Row(gap: Theme.Gap, dropdown.Grow(), Kit.Field("Team name", 5).Grow()),
            Kit.List(() => new Stripe(), "No players yet").Height(300)).Pad(Theme.Margin).On(new Backdrop()));
        // Moves the list to cell 10 and then 20 further, so the picture shows it scrolled partway
        // and not at its start.
        list.RefillCells(10);
        list.Offset += 20;
        Stage.Fill(field, "Night Owls");
        Stage.Press(Key.Left, shift: true);
        Stage.Photograph("widgets");
        Stage.Tap(dropdown);
        Stage.Photograph("widgets-dropdown");
    }

    sealed class Stripe : Node, IScrollCell
    {
        readonly Label number = Kit.Number(width: 80);

        public Stripe() => Add(Layout.Row(gap: 0, new Node().Width(5).FullHeight().On(new Surface(Theme.Teal)), number));

        /// <summary>
        /// Showing the index makes it visible in the picture which cell stands where.
        /// </summary>
        public void ScrollCellIndex(int index) => number.Show(index);
    }
}
