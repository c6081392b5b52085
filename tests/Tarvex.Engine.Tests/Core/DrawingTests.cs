/*
 * Checks what the scene draws and, above all, what it spares itself from drawing. Tests change
 * nodes on the stage, then look at a whole frame from Stage.Render or let a Window draw only the
 * changes over what earlier frames left. ShowsAWholeFrame compares that window byte for byte with
 * a frame drawn afresh, so a missed or misplaced redraw shows. Sprites and nodes that count their
 * paints tell whether a kept picture was copied or painted anew. Painting ahead goes on beside the
 * test, which waits or steps the stage before it counts.
 */
namespace Tarvex.Engine.Tests;

public class DrawingTests : StageTest
{
    [Fact]
    public void NothingIsDrawnUntilSomethingVisibleChanges()
    {
        var (shown, hidden) = (Stage.Show(Kit.Body("same")), Stage.Show(Kit.Body().Hidden()));
        // Takes up the changes that showing the labels made, so that only what follows could ask
        // for a frame: the same text again, text on a hidden label, a pointer move and a step.
        Stage.Render().Dispose();
        (shown.Text, hidden.Text) = ("same", "other");
        Stage.Scene.Input.PointerMove(new SKPoint(10, 10));
        Stage.Run(1);
        Assert.False(Stage.Scene.NeedsDraw);

        // A frame is drawn after each change, which clears the need, so that each change has to
        // raise it by itself.
        foreach (var change in new Action[] { () => shown.Text = "new", () => shown.Alpha = 0.5f, () => shown.Active = false })
        {
            change();
            Assert.True(Stage.Scene.NeedsDraw);
            Stage.Render().Dispose();
        }
    }

    [Fact]
    public void ATranslucentGroupFadesAsOne()
    {
        var under = new Node().On(new Surface(SKColors.Red));
        ShowInCorner(new Node(under, new Node().On(new Surface(SKColors.Blue))) { Alpha = 0.5f }, 100, 100);
        using var picture = Stage.Render();
        // Faded one by one, the red would show through the blue at about a quarter, some 64. Faded
        // as one, the blue covers it first, and only the ground's own red is left. Half of the
        // blue's 255 plus half of the ground's gives the range below.
        Assert.InRange(picture.GetPixel(50, 50).Red, 0, Theme.Ground.Red);
        Assert.InRange(picture.GetPixel(50, 50).Blue, 130, 160);
    }

    [Fact]
    public void ASpriteIsPaintedOnceForEachScale()
    {
        List<SKSize> painted = [];
        var node = ShowInCorner(new Node().On(new CountedSprite(painted)), 100, 50);
        // Four frames at two scales make two paintings. The move of 0.3 before each frame must not
        // cause another, and the size handed to the sprite stays in canvas units at either scale.
        foreach (float scale in new[] { 1, 1, 1.5f, 1.5f })
        {
            node.Position += new SKPoint(0.3f, 0);
            Stage.Render(scale).Dispose();
        }

        Assert.Equal([new(100, 50), new(100, 50)], painted);
    }

    [Fact]
    public void WhatIsBakedAheadIsPaintedWithoutAFrameAndNotAgainWhenShown()
    {
        List<SKSize> painted = [];
        var card = new Node().On(new CountedSprite(painted)).Sized(100, 50).At(Anchor.Center);
        var panel = Stage.Show(new Node(card).Hidden());
        // Uses the same scale as the frame at the end, since a sprite is painted anew for another
        // scale and the count would then be two.
        Stage.Render(1.5f).Dispose();

        card.BakeAhead();
        // The painting happens without a frame being asked for, so the test can only wait for it.
        Assert.True(SpinWait.SpinUntil(() => painted.Count > 0, TimeSpan.FromSeconds(30)));
        panel.Active = true;
        Stage.Render(1.5f).Dispose();

        Assert.Equal([new(100, 50)], painted);
        // Being baked while hidden must not spoil the layout: once shown, the card still stands in
        // the middle.
        Assert.Equal(Scene.CanvasSize.Width / 2, card.Bounds.MidX);
    }

    [Fact]
    public void WhatWaitsForABakeGoesOnInTheFirstFrameAfterTheSpritesArePaintedOrAtOnceIfTheyAre()
    {
        // Holds the painting back, so that the frames below surely pass while the bake is
        // unfinished.
        using var gate = new ManualResetEventSlim();
        List<SKSize> painted = [];
        var card = new Node().On(new HeldSprite(gate, painted)).Sized(100, 50);
        Stage.Show(new Node(card).Hidden());
        Stage.Render().Dispose();

        int acted = 0;
        Stage.Scene.WhenBaked(card.BakeAhead(), () => acted++);
        // Steps the scene itself, because the driver's step waits for the painting, which the
        // closed gate holds up.
        for (int frame = 0; frame < 3; frame++)
            Stage.Scene.Step();
        Assert.Equal((0, true), (acted, Stage.Scene.AwaitsBaking));

        // The driver's frame waits for the painting, as a test's timing must not hang on the machine's speed.
        gate.Set();
        Stage.Step();
        Assert.Equal((1, false), (acted, Stage.Scene.AwaitsBaking));

        // With the sprites already painted, the action runs inside this call: no step comes
        // between it and the check. The list still holds the one painting from before.
        Stage.Scene.WhenBaked(card.BakeAhead(), () => acted++);
        Assert.Equal(2, acted);
        Assert.Equal([new(100, 50)], painted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHiddenScreenIsBakedWithItsHiddenPanelsButWithoutItsPopups(bool controlsToo)
    {
        // A page's list takes input as a popup does, but unlike a closed popup it is there as soon as its page is.
        List<SKSize> panel = [], control = [], popup = [];
        // The control blocks input but is hidden only through its panel, while the popup blocks
        // input and is itself hidden. That difference decides which of them is baked.
        var screen = Stage.Show(new Node(
            new Node(
                new Node().On(new CountedSprite(panel)).Sized(100, 50),
                new Node().On(new CountedSprite(control)).Sized(60, 30).Blocking()).Hidden(),
            new Node().On(new CountedSprite(popup)).Blocking().Hidden()).Hidden());
        Stage.Render().Dispose();

        screen.BakeAll(controlsToo);
        // Waits for the panel in both cases, and for the control only where it was asked for.
        Assert.True(SpinWait.SpinUntil(() => panel.Count > 0 && control.Count == (controlsToo ? 1 : 0), TimeSpan.FromSeconds(30)));
        Assert.Equal([new(100, 50)], panel);
        Assert.Equal(controlsToo ? [new(60, 30)] : [], control);
        Assert.Empty(popup);
    }

    [Fact]
    public void AFrameThatShowsANodeLooksForNewSpritesInItAlone()
    {
        var standing = new CountedNode().Sized(100, 50).At(Anchor.TopLeft);
        List<SKSize> painted = [];
        var coming = new Node().On(new CountedSprite(painted)).Sized(80, 40).At(Anchor.BottomRight).Hidden();
        Stage.Show(new Node(standing, coming));
        using var window = new Window(Stage);
        window.Draw();

        // Taken after the first frame, and compared before ShowsAWholeFrame, whose fresh frame
        // draws the standing node too.
        int before = standing.Draws;
        coming.Active = true;
        window.Draw();
        Assert.Equal(before, standing.Draws);
        Assert.Equal([new(80, 40)], painted);
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void WhatALayoutMovesIsDrawnAgainWhereItWasAndWhereItIsNow()
    {
        var (name, box) = (Kit.Body("short"), new Node().Sized(40, 40).On(new Surface(SKColors.Red)));
        ShowInCorner(Layout.Row(gap: 12, name, box), 600, 40);
        using var window = new Window(Stage);
        window.Draw();

        // The longer text pushes the box along the row, though nothing on the box itself was set.
        // Both its old and its new place must be redrawn, or a second red square would remain.
        name.Text = "a great deal longer";
        Assert.False(window.Draw().IsEmpty);
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void APartThatChangedIsDrawnAgainAloneAndAsAWholeFrameShowsIt()
    {
        var field = ShowInCorner(new Field(), 400, 400);
        using var window = new Window(Stage);
        window.Draw();

        // The dot goes from (50, 50) to (300, 250). With boxes of 20 a side, the union runs from
        // (40, 40) to (310, 260), and no more of the 400 by 400 field may be redrawn.
        field.MoveDot(new SKPoint(300, 250));
        var redrawn = window.Draw();
        Assert.True(window.ShowsAWholeFrame());
        var (from, to) = (Field.Box(new SKPoint(50, 50)), Field.Box(new SKPoint(300, 250)));
        // The redrawn area is in window pixels, so the field's corner is taken off before it is
        // compared with boxes in the field's own coordinates.
        Assert.Equal(SKRectI.Ceiling(SKRect.Union(from, to), outwards: true), redrawn with
        {
            Location = redrawn.Location - SKPointI.Ceiling(field.Bounds.Location),
        });
    }

    [Fact]
    public void ANodeMovedHalfOutOfAClipIsDrawnAgainOnlyWithinIt()
    {
        // As a list's row scrolls past its edge: what lies above the list is left alone.
        var row = new Node(Kit.Body("Row")).On(new Surface(SKColors.Red)).Sized(200, 60).At(Anchor.TopLeft);
        var list = new Node(row) { Clips = true }.Sized(200, 100).At(Anchor.TopLeft);
        ShowInCorner(new Node(list).Pad(0, 100, 0, 0), 300, 200);
        using var window = new Window(Stage);
        window.Draw();
        // A positive y moves a node up. The row would then span 60 to 120, but the list that clips
        // it begins at 100, which is where the redrawn area must start.
        row.Position = new SKPoint(0, 40);
        var redrawn = window.Draw();
        Assert.Equal(100, redrawn.Top);
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void ABarThatAChangeReachesIsDrawnAgainWhole()
    {
        var field = ShowInCorner(new Field(), 400, 400);
        var bar = new Slider(SKColors.Gold, SKColors.Gray) { Value = 0.4f };
        // Places the bar from x 60 to 360 and from y 96 to 104, as a negative y moves it down.
        ShowInCorner(new Node(bar.Sized(300, 8).At(Anchor.TopLeft).With(node => node.Position = new SKPoint(60, -96))), 400, 400);
        field.MoveDot(new SKPoint(355, 200));
        using var window = new Window(Stage);
        window.Draw();

        // The dot passes over the bar's right end only, and the bar's round ends come out as in a whole frame.
        field.MoveDot(new SKPoint(355, 100));
        // The dot's two boxes cover x 345 to 365 only, so without the rule that a bar is redrawn
        // whole the area would end far short of the bar's left end.
        var redrawn = window.Draw();
        Assert.True(redrawn.Contains(SKRectI.Ceiling(bar.Bounds, outwards: true)));
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void ABareInputBlockerComesAndGoesWithoutDrawingAnything()
    {
        Stage.Show(Kit.Body("under"));
        // Has no look of its own, so showing or hiding it changes who gets the input but no pixel.
        var blocker = Stage.Show(new Node().Blocking().Hidden());
        using var window = new Window(Stage);
        window.Draw();

        foreach (bool shown in (bool[])[true, false])
        {
            blocker.Active = shown;
            Assert.True(window.Draw().IsEmpty);
        }
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("removed")]
    [InlineData("faded out")]
    public void AChildThatGoesFromAKeptTranslucentNodeGoesFromTheWindowToo(string how)
    {
        var child = new Node().On(new Surface(SKColors.Red)).Sized(60, 60).At(Anchor.TopLeft);
        var other = new Node().On(new Surface(SKColors.Green)).Sized(60, 60).At(Anchor.BottomRight);
        var parent = ShowInCorner(new Node(child, other) { Alpha = 0.5f }.On(new Surface(SKColors.Blue)), 300, 200);
        using var window = new Window(Stage);
        // The first four frames leave the parent unchanged, so that it is drawn from a kept
        // picture by the time the child goes in the fifth. The later ones show whether the child
        // comes back from an outdated picture.
        for (int frame = 1; frame <= 8; frame++)
        {
            if (frame == 5 && how == "hidden")
                child.Active = false;
            else if (frame == 5 && how == "removed")
                parent.Remove(child);
            else if (frame == 5)
                child.Alpha = 0;
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    [Fact]
    public void APageThatFadesInWithItsPanelIsPaintedOnceAndThenCopied()
    {
        // A hub's panel and the page in it fade in together, and the page holds a list, which clips.
        var rows = new CountedNode().On(new Surface(SKColors.Red));
        var page = new Node(new Node(rows) { Clips = true }.Sized(200, 100), Kit.Body("Schedule")) { Alpha = 0.1f };
        var panel = ShowInCorner(new Node(page, new Node().Hidden()) { Alpha = 0.1f }, 300, 200);
        using var window = new Window(Stage);
        int painted = 0;
        for (int frame = 1; frame <= 10; frame++)
        {
            (panel.Alpha, page.Alpha) = (frame / 10f, frame / 10f);
            // Counted around the window's draw alone, because the comparison below draws the rows
            // as well.
            int before = rows.Draws;
            window.Draw();
            painted += rows.Draws - before;
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }

        // The first frame bakes the page's sprites and paints its picture; the last draws it straight on the window.
        Assert.Equal(3, painted);
    }

    /// <summary>A hub's panel of two pages, the second hidden and painted ahead, its picture ready.</summary>
    (Node Panel, Node Shown, Node Page, CountedNode Rows, Label Title, Window Window) PanelWithAPagePaintedAhead()
    {
        var rows = new CountedNode().On(new Surface(SKColors.Red));
        var title = Kit.Body("Schedule");
        var badge = new Node().On(new Surface(SKColors.Gold, Radius: 6)).Sized(40, 20).At(Anchor.TopRight);
        var page = new Node(new Node(rows, badge) { Clips = true }.Sized(200, 100), title).Hidden();
        var shown = new Node().On(new Surface(SKColors.Blue)).Sized(120, 80);
        var panel = ShowInCorner(new Node(shown, page).Pad(20, 10, 0, 0), 300, 200);
        // The caller takes over the window and has to dispose it.
        var window = new Window(Stage, scale: 1.5f);
        window.Draw();
        page.PaintAhead();
        // Gives the bake and the painting frames to finish in, before the count below confirms
        // that the rows were painted once while still hidden.
        for (int frame = 0; frame < 3; frame++)
            Stage.Step();
        Assert.Equal(1, rows.Paints);
        return (panel, shown, page, rows, title, window);
    }

    [Fact]
    public void APagePaintedAheadIsCopiedInItsFirstFrameAndShowsWhatAWholeFrameShows()
    {
        var (_, shown, page, rows, _, window) = PanelWithAPagePaintedAhead();
        using var _ = window;
        // The two pages change places before the same frame, so the picture has to be ready in the
        // first frame that shows the page.
        shown.Active = false;
        page.Active = true;
        for (int frame = 1; frame <= 5; frame++)
        {
            page.Alpha = frame / 5f;
            window.Draw();
            // Still the one painting from ahead. It is checked before the comparison below, which
            // paints the rows itself, and so only in the first frame.
            if (frame == 1)
                Assert.Equal(1, rows.Paints);
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APageWhoseChildrenLieApartIsPaintedAheadChildByChild(bool both)
    {
        // Such a page fades each child alone, so each has a picture of its own, and a screen may leave one out.
        var left = new CountedNode().On(new Surface(SKColors.Orange)).Sized(120, 100).At(Anchor.TopLeft);
        var right = new CountedNode().On(new Surface(SKColors.Teal)).Sized(120, 100).At(Anchor.TopRight);
        var page = new Node(new Node(left, right) { ChildrenApart = true }).Hidden();
        var shown = new Node().On(new Surface(SKColors.Blue)).Sized(120, 80);
        ShowInCorner(new Node(shown, page).Pad(20, 10, 0, 0), 300, 200);
        using var window = new Window(Stage, scale: 1.5f);
        window.Draw();
        // Null takes both children, while the filter leaves the right one without a picture.
        page.PaintAhead(worthIt: both ? null : picture => picture != right);
        for (int frame = 0; frame < 3; frame++)
            Stage.Step();
        Assert.Equal((1, both ? 1 : 0), (left.Paints, right.Paints));

        // The scene's count runs on over its lifetime, so only the difference tells what this page
        // used.
        long taken = Stage.Scene.PicturesAheadUsed;
        shown.Active = false;
        page.Active = true;
        for (int frame = 1; frame <= 5; frame++)
        {
            page.Alpha = frame / 5f;
            window.Draw();
            // With both pictures ready, two are used and neither child is painted again. With the
            // right one left out, one is used and the right child gets its first paint in this
            // frame. The paint counts are therefore 1 and 1 either way.
            if (frame == 1)
                Assert.Equal((both ? 2 : 1, 1, 1), (Stage.Scene.PicturesAheadUsed - taken, left.Paints, right.Paints));
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    [Fact]
    public void APictureAheadIsLetGoOnceThePanelThatHoldsItsPageIsHidden()
    {
        var (panel, shown, page, rows, _, window) = PanelWithAPagePaintedAhead();
        using var _ = window;
        // The page was hidden already; it is the frame drawn while its panel is hidden that lets
        // the picture go.
        panel.Active = false;
        window.Draw();
        panel.Active = true;
        window.Draw();
        shown.Active = false;
        page.Active = true;
        page.Alpha = 0.3f;
        window.Draw();
        // One paint from ahead and one from the frame just drawn, since there was no picture left
        // to copy.
        Assert.Equal(2, rows.Paints);
        Assert.True(window.ShowsAWholeFrame());
    }

    [Theory]
    [InlineData("look")]
    [InlineData("text")]
    [InlineData("child added")]
    [InlineData("child removed")]
    [InlineData("child hidden")]
    [InlineData("moved")]
    [InlineData("resized")]
    [InlineData("alpha of a descendant")]
    [InlineData("panel moved")]
    [InlineData("changed once shown")]
    public void AChangeToAPageAfterItWasPaintedAheadShowsInItsFirstFrame(string change)
    {
        var (panel, shown, page, rows, title, window) = PanelWithAPagePaintedAhead();
        using var _ = window;
        // The clipping node around the rows, whose second child is the badge that several of the
        // changes below act on.
        var list = rows.Parent!;
        // The last arm serves both "look" and "changed once shown": the same change, made before
        // the page is shown or after.
        Action act = change switch
        {
            "text" => () => title.Text = "Standings",
            "child added" => () => list.Add(new Node().On(new Surface(SKColors.White)).Sized(30, 30).At(Anchor.BottomRight)),
            "child removed" => () => list.Remove(list.Children[1]),
            "child hidden" => () => list.Children[1].Active = false,
            "moved" => () => list.Children[1].Position = new SKPoint(-50, -30),
            "resized" => () => list.FixedWidth = 150,
            "alpha of a descendant" => () => list.Children[1].Alpha = 0.4f,
            "panel moved" => () => panel.Position = new SKPoint(10, -6),
            _ => () => rows.Background = new Surface(SKColors.Green),
        };
        bool onceShown = change == "changed once shown";
        if (!onceShown)
            act();
        shown.Active = false;
        page.Active = true;
        if (onceShown)
            act();
        // Keeps the page translucent, as in a fade, where a picture painted ahead would be copied.
        // An outdated one would then differ from the whole frame.
        page.Alpha = 0.3f;
        window.Draw();
        Assert.True(window.ShowsAWholeFrame());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APagePaintedAheadUnderAHiddenScreenIsCopiedAsTheScreenComesBackUnlessItChanged(bool changed)
    {
        var rows = new CountedNode().On(new Surface(SKColors.Red));
        var page = new Node(new Node(rows, Kit.Body("Preview")).Sized(200, 100));
        var screen = ShowInCorner(new Node(page).Pad(20, 10, 0, 0), 300, 200);
        using var window = new Window(Stage, scale: 1.5f);
        window.Draw();
        screen.Active = false;
        window.Draw();
        // The page itself is not hidden, only the screen above it, so the call names the node
        // whose return will show it.
        page.PaintAhead(shownWith: screen);
        for (int frame = 0; frame < 3; frame++)
            Stage.Step();
        if (changed)
            rows.Background = new Surface(SKColors.Green);

        // Taken after the painting ahead and after the change, so the differences below belong to
        // the one frame that brings the screen back.
        int paints = rows.Paints;
        long used = Stage.Scene.PicturesAheadUsed;
        screen.Active = true;
        page.Alpha = 0.3f;
        window.Draw();
        // An unchanged page costs no paint and uses one picture; a changed one is painted once,
        // and its picture is not used.
        Assert.Equal(changed ? 1 : 0, rows.Paints - paints);
        Assert.Equal(changed ? 0 : 1, Stage.Scene.PicturesAheadUsed - used);
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void AGroupWhoseChildrenLieApartFadesThemOneByOne()
    {
        // As the squad's page and list fade in with the hub's panel: each child is laid faded once, with no layer of the
        // group's own, so it shows as it would faded alone by the product of both transparencies.
        var left = new Node().On(new Surface(SKColors.Orange)).Sized(120, 100).At(Anchor.TopLeft);
        var right = new Node(Kit.Body("Bench")).On(new Surface(SKColors.Teal)).Sized(120, 100).At(Anchor.TopRight);
        var group = ShowInCorner(new Node(left, right) { ChildrenApart = true }, 300, 100);
        using var window = new Window(Stage);
        // Stops at 6/7, so the group and both children are translucent in every frame.
        for (int frame = 1; frame <= 6; frame++)
        {
            (group.Alpha, left.Alpha, right.Alpha) = (frame / 7f, frame / 7f, frame / 7f);
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");

            // In frame 3, for example, 3/7 of 3/7 is about 0.18.
            float faded = frame / 7f * (frame / 7f);
            (group.Alpha, left.Alpha, right.Alpha) = (1, faded, faded);
            using var alone = Stage.Render();
            // Compared byte for byte, so a group layer in between, with its extra rounding, could
            // show up here.
            Assert.True(window.Pixels.GetPixelSpan().SequenceEqual(alone.GetPixelSpan()), $"Frame {frame} differs from its children faded alone");
            (group.Alpha, left.Alpha, right.Alpha) = (frame / 7f, frame / 7f, frame / 7f);
        }
    }

    [Fact]
    public void ATranslucentNodeInAnotherIsKeptWhereItIs()
    {
        // Both are drawn from kept pictures, the inner one painted on the outer one's.
        var inner = new Node().On(new Surface(SKColors.Red)).Sized(100, 60).At(Anchor.BottomRight);
        var outer = new Node(inner) { Alpha = 0.5f }.On(new Surface(SKColors.Blue)).Sized(300, 200).At(Anchor.TopLeft);
        // The padding keeps both nodes away from the canvas corner, so a kept picture laid without
        // its offset would land in the wrong place.
        ShowInCorner(new Node(outer).Pad(150, 90, 0, 0), 450, 290);
        // Stays at this value while the outer node's alpha changes in each frame, so the inner
        // picture can be kept through the fade.
        inner.Alpha = 0.5f;
        using var window = new Window(Stage);
        for (int frame = 1; frame <= 3; frame++)
        {
            outer.Alpha = 0.5f + frame / 10f;
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    [Theory]
    [InlineData("still", 1)]
    [InlineData("changing beneath", 3)]
    [InlineData("shown above", 3)]
    [InlineData("fading out", 3)]
    public void AScreenBeneathAFadingCoverIsCopiedWhileItStandsStillAndShowsWhatAWholeFrameShows(string how, int drawsBeneath)
    {
        Stage.Scene.Root.Background = new Ground();
        var screen = ShowInCorner(new CountedNode().On(new Surface(SKColors.Red)), 300, 200);
        var cover = Stage.Show(new Node(new Node { CoversScreen = true }.On(new Surface(SKColors.Navy))) { Alpha = 0 });
        var badge = ShowInCorner(new Node().On(new Surface(SKColors.Gold)), 60, 60).Hidden();
        using var window = new Window(Stage, readable: true);
        int draws = 0;
        for (int frame = 0; frame <= 12; frame++)
        {
            // Most cases fade the cover in, by a tenth a frame up to full in frame 10. For "fading
            // out" it is opaque through frame 4, at 0.875 in frame 5 and gone in frame 12.
            cover.Alpha = how == "fading out" ? Math.Clamp(1.5f - frame / 8f, 0, 1) : Math.Min(1, frame / 10f);
            if (how == "changing beneath" && frame == 5)
                screen.Background = new Surface(SKColors.Green);
            badge.Active = how == "shown above" && frame is >= 3 and < 6;

            // Only the window's own paints are added up, as the comparison below paints the screen
            // too.
            int before = screen.Paints;
            window.Draw();
            draws += screen.Paints - before;
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }

        // Drawn before the cover shows, then copied; drawn again in a frame where it changed, where what lies over the
        // cover took a node away, or where the cover begins to lift, and in the frame after, which takes it again.
        Assert.Equal(drawsBeneath, draws);
    }

    [Theory]
    [InlineData("still", 1)]
    [InlineData("changing beneath", 3)]
    [InlineData("moved beneath", 3)]
    [InlineData("changing within the cover", 1)]
    [InlineData("shown above", 1)]
    [InlineData("changing while laid on pixels", 3)]
    public void AScreenPaintedAheadBeneathAnOpaqueCoverIsCopiedAsTheCoverFadesOutAndShowsWhatAWholeFrameShows(string how, int paints)
    {
        Stage.Scene.Root.Background = new Ground();
        var screen = ShowInCorner(new CountedNode().On(new Surface(SKColors.Red)), 300, 200);
        var inside = new Node().Sized(100, 100).On(new Surface(SKColors.Teal));
        var cover = Stage.Show(new Node(new Node { CoversScreen = true }.On(new Surface(SKColors.Navy)), inside));
        var badge = ShowInCorner(new Node().On(new Surface(SKColors.Gold)), 60, 60).Hidden();
        using var window = new Window(Stage, readable: true);
        // The cover is opaque here, so the screen beneath is not painted by this frame.
        window.Draw();
        Stage.Scene.PaintBeneathAhead(cover);

        // The picture is laid on pixels on another thread, and handed over in the frame after that ends.
        if (how == "changing while laid on pixels")
            screen.Background = new Surface(SKColors.Green);
        // Falls between the two moments of change: "changing while laid on pixels" has already
        // altered the screen, before the picture is handed over, and the other cases alter
        // something after it.
        Stage.Step();
        if (how == "changing beneath")
            screen.Background = new Surface(SKColors.Green);
        if (how == "changing within the cover")
            inside.Background = new Surface(SKColors.Orange);
        if (how == "moved beneath")
            screen.Position = new SKPoint(40, 40);
        badge.Active = how == "shown above";
        window.Draw();
        // No comparison has run yet and the cover has been opaque throughout, so the count so far
        // holds only what was painted ahead.
        int paintedAhead = screen.Paints, draws = 0;
        for (int frame = 0; frame <= 6; frame++)
        {
            // Frame 0 still has the cover opaque; the fade begins with 0.875 in frame 1 and ends
            // here at 0.25.
            cover.Alpha = 1 - frame / 8f;
            int before = screen.Paints;
            window.Draw();
            draws += screen.Paints - before;
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }

        // Painted ahead only, and copied as the cover lifts; what changed beneath since is drawn afresh in the fade's
        // first frame instead, and again in its second, which takes its pixels.
        Assert.Equal(paints, paintedAhead + draws);
    }

    /// <summary>
    /// Counts how often the scene asks it to draw, whoever asked. A fresh frame made for a
    /// comparison counts as well, so tests take differences around a single draw or check before
    /// they compare.
    /// </summary>
    sealed class CountedNode : Node
    {
        public int Draws { get; private set; }

        /// <summary>The draws that put pixels somewhere, not those that only have sprites baked.</summary>
        public int Paints { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            // A pass that only bakes sprites calls Draw too, which is why the two counts can
            // differ.
            if (!painter.BakesAhead)
                Paints++;
        }
    }

    /// <summary>
    /// The cover here paints nothing: its CoversScreen alone hides what was shown before it. The
    /// transparency sits on its parent, so the parent's alpha has to be taken into account as well.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 1)]
    public void WhatLiesUnderACoverIsDrawnOnlyWhileTheCoverIsTranslucent(float alpha, int drawnBeneath)
    {
        List<SKSize> beneath = [], above = [];
        Stage.Show(new Node().On(new CountedSprite(beneath)));
        Stage.Show(new Node(new Node { CoversScreen = true }) { Alpha = alpha });
        Stage.Show(new Node().On(new CountedSprite(above)));
        Stage.Render().Dispose();
        Assert.Equal((drawnBeneath, 1), (beneath.Count, above.Count));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    public void AWindowUnderACoverOrAnOpaqueGroundShowsTheSameAsAWholeDrawing(float alpha, bool ground)
    {
        if (ground)
            Stage.Scene.Root.Background = new Ground();
        Stage.Show(new Node().Sized(80, 80).On(new Surface(SKColors.Red)));
        Stage.Show(new Node(new Node { CoversScreen = true }.On(new Surface(SKColors.Navy))) { Alpha = alpha });
        using var window = new Window(Stage);
        // Starts the window in a colour that the scene does not use, so that a pixel the first
        // frame fails to paint shows in the comparison.
        window.Pixels.Erase(SKColors.Magenta);
        window.Draw();
        Assert.True(window.ShowsAWholeFrame());
    }

    /// <summary>
    /// The tile promises an opaque area, beneath which the ground can be left out. That holds only
    /// where the tile really shows opaque, not where its holder is translucent or cuts it off.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.5f, false)]
    [InlineData(1, true)]
    public void TheGroundIsLeftOutOnlyWhereANodeShowsOpaque(float alpha, bool cutOff)
    {
        Stage.Scene.Root.Background = new Ground();
        var holder = ShowInCorner(new Node(new Tile().Sized(200, 120).At(Anchor.TopLeft)) { Alpha = alpha }, cutOff ? 100 : 300, 300);
        // The cut-off holder is 100 wide and the tile 200, so the tile's right half is clipped
        // away and the ground has to be laid there.
        holder.Clips = cutOff;
        using var window = new Window(Stage, scale: 1.5f);
        window.Pixels.Erase(SKColors.Magenta);
        window.Draw();
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void TheGroundIsLaidWhereARoundedClipCutsTheCornersOffANodeThatShowsOpaque()
    {
        // The holder rounds its corners off the tile, so the tile does not paint them though it promises to.
        Stage.Scene.Root.Background = new Ground();
        var holder = ShowInCorner(new Node(new Tile().Sized(200, 120).At(Anchor.TopLeft)), 200, 120);
        holder.ClipRadius = 30;
        using var window = new Window(Stage);
        window.Pixels.Erase(SKColors.Magenta);
        window.Draw();
        using var whole = Stage.Render();
        // With a radius of 30, the pixel at (1, 1) lies in the cut-off corner, so it must show the
        // ground and not the magenta.
        Assert.Equal(whole.GetPixel(1, 1), window.Pixels.GetPixel(1, 1));
        Assert.True(window.ShowsAWholeFrame());
    }

    [Fact]
    public void ANodeHiddenAsACoverBeginsToFadeInIsNotKeptBeneathIt()
    {
        // The popup shows a badge for one frame only, and turns transparent as the cover first shows.
        Stage.Scene.Root.Background = new Ground();
        ShowInCorner(new Node().On(new Surface(SKColors.Red)), 300, 200);
        var cover = Stage.Show(new Node(new Node { CoversScreen = true }.On(new Surface(SKColors.Navy))) { Alpha = 0 });
        var badge = new Node().On(new Surface(SKColors.Gold));
        var popup = ShowInCorner(new Node(badge.Sized(60, 60).At(Anchor.TopLeft)), 60, 60);
        badge.Active = false;
        using var window = new Window(Stage, readable: true);
        for (int frame = 0; frame <= 6; frame++)
        {
            // From frame 1 to frame 2 the badge goes, its popup turns transparent and the cover
            // appears, all at once. The badge's place must still be repaired beneath the cover,
            // though the popup that held it no longer shows.
            badge.Active = frame == 1;
            popup.Alpha = frame < 2 ? 1 : 0;
            cover.Alpha = frame < 2 ? 0 : frame / 10f;
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    [Fact]
    public void AnOpaqueNodeAboveAFadingCoverLeavesNoHoleInWhatIsKeptBeneathIt()
    {
        // Only the ground lies where the tile is, and the tile goes while the cover fades.
        Stage.Scene.Root.Background = new Ground();
        var cover = Stage.Show(new Node(new Node { CoversScreen = true }.On(new Surface(SKColors.Navy))) { Alpha = 0 });
        var tile = ShowInCorner(new Tile(), 200, 120);
        using var window = new Window(Stage, readable: true);
        for (int frame = 0; frame <= 5; frame++)
        {
            cover.Alpha = frame / 10f;
            // Goes in frame 3, with the cover at 0.3. Ground left out beneath the opaque tile in
            // the frames before must not be missing from the kept picture that is then uncovered.
            tile.Alpha = frame < 3 ? 1 : 0;
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    [Theory]
    [InlineData("scaled itself", 1.5f)]
    [InlineData("in a scaled group", 2f)]
    public void ATranslucentScaledCardShowsWhatAWholeFrameShows(string how, float scale)
    {
        // A card's soft frame, resampled as it is scaled, beside a dot whose moves redraw part of the card's layer.
        var look = CardFrame();
        var card = new Node(Kit.Body("Card")).On(look).Sized(216, 330).At(Anchor.TopLeft);
        var dot = new Node().On(new Surface(SKColors.Gold, Radius: 5)).Sized(20, 20).At(Anchor.TopLeft);
        var holder = new Node(card) { Alpha = 0.6f }.Sized(260, 380).At(Anchor.TopLeft);
        var group = new Node(holder, dot).Sized(300, 400).At(Anchor.TopLeft);
        (how == "scaled itself" ? holder : group).Scale = 0.93f;
        // The uneven padding puts the card between whole pixels, where resampling a part
        // differently from the whole would show.
        ShowInCorner(new Node(group).Pad(13.3f, 17.7f, 0, 0), 400, 500);
        using var window = new Window(Stage, scale);
        for (int frame = 1; frame <= 8; frame++)
        {
            // Moves the dot right and down, to about (186, 254) in frame 8, so that it crosses the
            // card and the redrawn parts cut through its layer.
            dot.Position = new SKPoint(frame * 23.3f, -frame * 31.7f);
            holder.Alpha = 0.6f + frame / 40f;
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }
    }

    /// <summary>A window's worth of pixels that keeps what each frame left, drawn only where a frame changed.</summary>
    /// <param name="readable">Whether the scene draws on a surface whose pixels it may read, as the desktop's window.</param>
    sealed class Window(StageDriver stage, float scale = 1, bool readable = false) : IDisposable
    {
        /// <summary>
        /// Has the size of a frame rendered at the same scale, which the comparison of the two
        /// spans depends on.
        /// </summary>
        public SKBitmap Pixels { get; } = new((int)(Scene.CanvasSize.Width * scale), (int)(Scene.CanvasSize.Height * scale));

        public SKRectI Draw()
        {
            if (!readable)
            {
                using var canvas = new SKCanvas(Pixels);
                return stage.Scene.DrawChanges(canvas, scale, Theme.Ground);
            }

            // The surface lies over the bitmap's own memory, so what is drawn goes straight into
            // Pixels and stays there after the surface is disposed.
            using var surface = SKSurface.Create(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes);
            return stage.Scene.DrawChanges(surface.Canvas, scale, Theme.Ground);
        }

        /// <summary>Whether the pixels are those of the whole frame drawn afresh.</summary>
        public bool ShowsAWholeFrame()
        {
            // Draws the scene's nodes once more, and so raises the counts of any that count. Not
            // one byte may differ.
            using var whole = stage.Render(scale);
            return Pixels.GetPixelSpan().SequenceEqual(whole.GetPixelSpan());
        }

        public void Dispose() => Pixels.Dispose();
    }

    /// <summary>Paints all of itself opaque, and says so.</summary>
    sealed class Tile : Node
    {
        /// <summary>
        /// A promise the scene relies on to leave out what lies beneath, so Draw has to fill this
        /// whole rectangle with an opaque colour.
        /// </summary>
        protected override SKRect OpaqueArea => ContentRect;

        protected override void Draw(Painter painter) => painter.Canvas.DrawRect(ContentRect, painter.Fill(SKColors.Navy));
    }

    [Fact]
    public void ATurnedSpriteWithClearMarginsLooksAsIfTurnedWhole()
    {
        var corner = new Corner();
        ShowInCorner(new Node().On(corner), 200, 200).Rotation = 11;
        using var drawn = Stage.Render();

        // Builds the expected picture by hand: the sprite is painted whole, then turned about its
        // middle at (100, 100). The circle covers only x 110 to 170 and y 30 to 90, so the rest of
        // the sprite is clear, and leaving those margins out must not change a pixel.
        using var sprite = new SKBitmap(200, 200);
        using (var canvas = new SKCanvas(sprite))
            corner.Paint(canvas, new SKSize(200, 200));
        using var expected = new SKBitmap(drawn.Width, drawn.Height);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(Theme.Ground);
            canvas.RotateDegrees(11, 100, 100);
            using var image = SKImage.FromBitmap(sprite);
            canvas.DrawImage(image, SKRect.Create(200, 200), new SKSamplingOptions(SKFilterMode.Linear));
        }

        Assert.True(drawn.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }

    [Theory]
    [InlineData("fading", true)]
    [InlineData("inside a layer", false)]
    public void ALargePictureCopiedInBandsShowsWhatAWholeFrameShows(string how, bool inBands)
    {
        // A picture whose every row differs, over a ground that does too, so that a band out of place would show.
        var picture = new Node().On(new RoundGround());
        Node? moving = null;
        if (how == "fading")
        {
            Stage.Scene.Root.Background = new Sky();
            Stage.Show(picture);
        }
        else
        {
            // A group whose content moves fades through a layer, which the still picture inside it is copied into.
            moving = new Node().Sized(600, 600).On(new Surface(SKColors.Gold.Faded(0.5f)));
            Stage.Show(new Node(picture, moving) { Alpha = 0.7f });
            // Faded itself, so that it is copied as a picture into the layer of its group.
            picture.Alpha = 0.5f;
        }

        using var window = new Window(Stage, scale: 2, readable: true);
        long copied = 0;
        for (int frame = 0; frame <= 8; frame++)
        {
            // Either the picture fades over the sky, or the gold node moves right by 7 a frame and
            // so changes the group's content each time.
            if (moving == null)
                picture.Alpha = frame / 8f;
            else
                moving.Position = new SKPoint(frame * 7, 0);

            // The group is kept as a picture until its content has moved twice running.
            if (frame == 3)
                copied = Stage.Scene.CopiedInBands;
            window.Draw();
            Assert.True(window.ShowsAWholeFrame(), $"Frame {frame} differs from a whole one");
        }

        // Whether bands are used is checked only with more than one processor; the pixels are
        // compared on any machine.
        if (Environment.ProcessorCount > 1)
            Assert.Equal(inBands, Stage.Scene.CopiedInBands > copied);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1.5f, 1)]
    [InlineData(2, 0.5f)]
    public void AGroundCopiedWhereItIsOpaqueLooksAsIfBlended(float scale, float alpha)
    {
        // Put on a fraction of a unit, over something that shows through the ground's rounded corners.
        Stage.Show(new Node().Sized(300, 200).At(Anchor.TopLeft).On(new Surface(SKColors.Red)));
        var grounds = new[] { new GroundNode(copied: false), new GroundNode(copied: true) };
        // Both grounds are rendered in turn at the same place, and each is hidden afterwards so
        // that it does not show in the other's picture.
        var pictures = grounds.Select(ground =>
        {
            var holder = ShowInCorner(new Node(ground.Sized(240.3f, 150.7f).At(Anchor.TopLeft)) { Alpha = alpha }, 300, 200);
            holder.Position = new SKPoint(10.4f, -7.7f);
            var picture = Stage.Render(scale);
            holder.Active = false;
            return picture;
        }).ToArray();

        Assert.True(pictures[0].GetPixelSpan().SequenceEqual(pictures[1].GetPixelSpan()));
        // Guards against two pictures that match because neither shows the ground: the first pixel
        // lies outside its rounded corner, the second well inside it.
        Assert.NotEqual(pictures[0].GetPixel(12, 9), pictures[0].GetPixel(100, 80));
        Array.ForEach(pictures, picture => picture.Dispose());
    }

    /// <summary>A card's frame: a fill that darkens downwards, a border and a wide soft glow.</summary>
    static Surface CardFrame() => new(new SKColor(0x3a, 0x22, 0x52), 20)
    {
        To = new SKColor(0x14, 0x12, 0x1e),
        Border = SKColors.Orchid,
        BorderWidth = 3,
        Glow = SKColors.Orchid.WithAlpha(0x26),
        GlowSize = 8,
    };

    [Theory]
    [InlineData(0.63f, 2)]
    [InlineData(1.08f, 2)]
    [InlineData(0.9f, 1)]
    public void AScaledSurfaceLooksAsIfBlendedWholeThoughOnlyItsEdgesAre(float nodeScale, float scale)
    {
        var frame = CardFrame();
        // The same card is rendered twice, once as a surface that tells where its edges are and
        // once through Blended, which does not.
        var pictures = new Sprite[] { frame, new Blended(frame) }.Select(sprite =>
        {
            var card = ShowInCorner(new Node { Scale = nodeScale }.On(sprite), 216, 330);
            card.Position = new SKPoint(60.3f, 40.6f);
            var picture = Stage.Render(scale);
            card.Active = false;
            return picture;
        }).ToArray();

        // Taking the nearest pixel of a gentle slope differs from blending by a step or two; a clip's edge near the
        // border may tip its outermost smoothed pixels a little, one column at most. A sharp edge left out of the band
        // would differ by far more, and all along it.
        var banded = pictures[0].GetPixelSpan();
        var blended = pictures[1].GetPixelSpan();
        // The largest difference in any one byte, and the number of bytes that differ by more than
        // 3.
        int worst = 0, off = 0;
        for (int i = 0; i < banded.Length; i++)
        {
            int difference = Math.Abs(banded[i] - blended[i]);
            worst = Math.Max(worst, difference);
            off += difference > 3 ? 1 : 0;
        }

        Assert.InRange(worst, 0, 16);
        // Three colour bytes for each pixel of one column as high as the unscaled card: at scale
        // 2, 3 * 330 * 2 = 1980.
        Assert.InRange(off, 0, 3 * 330 * scale);
        // One pixel beside the card and one on it, so that two pictures without a card cannot
        // pass.
        Assert.NotEqual(pictures[0].GetPixel(2, 2), pictures[0].GetPixel((int)(170 * scale), (int)(205 * scale)));
        Array.ForEach(pictures, picture => picture.Dispose());
    }

    /// <summary>The same picture, with no word on where its sharp edges are, so that all of it is blended when scaled.</summary>
    sealed record Blended(Sprite Inner) : Sprite
    {
        /// <summary>
        /// Passed on so that glow beyond the card's bounds gets the same room in both pictures.
        /// </summary>
        public override float Bleed => Inner.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size) => Inner.Paint(canvas, size);
    }

    /// <summary>Lays a ground with round corners, blended as any sprite or copied where it is opaque.</summary>
    sealed class GroundNode(bool copied) : Node
    {
        protected override void Draw(Painter painter)
        {
            // The opaque area is the content drawn in by the corner radius on all four sides,
            // which keeps it clear of the rounded corners. Claiming more would copy clear corner
            // pixels over what lies beneath.
            if (copied)
                painter.Ground(new RoundGround(), ContentRect, SKRect.Inflate(ContentRect, -RoundGround.Radius, -RoundGround.Radius));
            else
                painter.Sprite(new RoundGround(), ContentRect);
        }
    }

    sealed record RoundGround : Sprite
    {
        public const float Radius = 24;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(default, new SKPoint(size.Width, size.Height),
                [SKColors.DarkGreen, SKColors.SteelBlue], SKShaderTileMode.Clamp);
            // The radius grows with the width and is exactly Radius at 240.3, the width GroundNode
            // is given. A wider node there would round off more than its inset allows for.
            canvas.DrawRoundRect(SKRect.Create(size), Radius * size.Width / 240.3f, Radius * size.Width / 240.3f, paint);
        }
    }

    sealed record Corner : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawCircle(size.Width * 0.7f, size.Height * 0.3f, 30, paint);
        }
    }

    /// <summary>A large node with a dot on it that moves, and says where it went.</summary>
    sealed class Field : Node
    {
        /// <summary>
        /// In the field's own coordinates; the test that works out the redrawn area counts on this
        /// starting point.
        /// </summary>
        SKPoint dot = new(50, 50);

        /// <summary>
        /// Reaches 10 from the middle while the dot's radius is 8, which leaves 2 for its smoothed
        /// edge.
        /// </summary>
        public static SKRect Box(SKPoint middle) => SKRect.Create(middle.X - 10, middle.Y - 10, 20, 20);

        public void MoveDot(SKPoint to)
        {
            // Reports the old place before the dot moves and the new one after. Without the first
            // call the old dot would stay on the window, and without the second the new one would
            // not appear.
            Invalidate(Box(dot));
            dot = to;
            Invalidate(Box(dot));
        }

        protected override void Draw(Painter painter)
        {
            painter.Canvas.DrawRect(ContentRect, painter.Fill(SKColors.DarkGreen));
            painter.Canvas.DrawCircle(dot, 8, painter.Fill(SKColors.Gold));
        }
    }

    sealed record CountedSprite(List<SKSize> Painted) : Sprite
    {
        /// <summary>
        /// Paints nothing and only notes the size. The note may come from a bake beside the test,
        /// so tests that bake ahead wait before they read the list.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size) => Painted.Add(size);
    }

    /// <summary>Is painted only once the gate opens, as a slow sprite would be.</summary>
    sealed record HeldSprite(ManualResetEventSlim Gate, List<SKSize> Painted) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // Ends after 30 s even if the gate stays closed, so that a failed test cannot hold up
            // the painting for good.
            Gate.Wait(TimeSpan.FromSeconds(30));
            Painted.Add(size);
        }
    }

    /// <summary>An opaque ground that is lighter at the top.</summary>
    sealed record Sky : Sprite
    {
        /// <summary>
        /// Holds because Paint fills the whole canvas with colours that have no transparency.
        /// </summary>
        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint();
            paint.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Height), [SKColors.Navy, SKColors.Black],
                SKShaderTileMode.Clamp);
            canvas.DrawPaint(paint);
        }
    }

    sealed record Ground : Sprite
    {
        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawColor(SKColors.DarkGreen);
    }
}
