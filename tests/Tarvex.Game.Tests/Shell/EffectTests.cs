/*
 * Checks that fades, rolling numbers and tweens end in the right state when they are interrupted,
 * retargeted or hidden. A StageDriver shows each widget and moves time on by Run or Step, so a
 * test can stop an effect halfway, change something and look at the result.
 */
namespace Tarvex.Game.Tests;

public sealed class EffectTests : IDisposable
{
    readonly StageDriver stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AnOldFadeOutDoesNotHideAReopenedPanel()
    {
        var panel = stage.Show(new FadePanel(0.5f) { Active = true });
        panel.Fade.FadeOutObj();
        stage.Run(0.3f);

        // Reopened 0.3 s into a 0.5 s fade. The panel starts again from nearly clear, and the
        // following second outlasts both fades, so a leftover end of the old one would show as a
        // hidden panel.
        panel.Fade.Show();
        Assert.True(panel.Alpha < 0.1f);
        stage.Run(1);

        Assert.Equal((true, 1, false), (panel.Active, panel.Alpha, panel.Inert));
    }

    /// <summary>
    /// Hiding the page must settle its fades at their ends: the opening panel opaque, the closing
    /// one inactive. No time runs after the page is shown again, so neither may resume from where
    /// it stopped.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFadeIsFinishedWhenAParentIsHiddenBeforeOrDuringIt(bool before)
    {
        var opening = new FadePanel(0.5f) { Alpha = 0 };
        var closing = new FadePanel(0.5f) { Active = true };
        var page = stage.Show(new Node(opening, closing) { Active = !before });
        opening.Fade.Show();
        closing.Fade.FadeOutObj();
        stage.Run(0.2f);

        page.Active = false;
        page.Active = true;

        Assert.Equal((1, false), (opening.Alpha, closing.Active));
    }

    [Fact]
    public void WhatFadesOutCannotBePressedAndWhatIsAlreadyClearHidesAtOnce()
    {
        var button = new Button(() => Assert.Fail("Pressed during the fade"));
        var panel = stage.Show(new FadePanel(0.5f, button) { Active = true });
        // FadeOut leaves the panel active once it is clear. FadeOutObj also deactivates it and,
        // with nothing left to fade, does so without a step.
        panel.Fade.FadeOut();
        stage.TapAt(stage.CentreOf(button));
        stage.Run(1);
        Assert.True(panel.Active);

        panel.Fade.FadeOutObj();
        Assert.False(panel.Active);
    }

    /// <summary>
    /// Text that is not a number is accepted as a start. Halves round to the even neighbour, 10.5
    /// to 10 and 11.5 to 12, and the last case needs more precision than a float has at two
    /// billion.
    /// </summary>
    [Theory]
    [InlineData("1000", 1250, "1250")]
    [InlineData("1250", 7, "7")]
    [InlineData("gold", 40, "40")]
    [InlineData("0", 10.5, "10")]
    [InlineData("0", 11.5, "12")]
    [InlineData("2000000000", 2000000001, "2000000001")]
    public void ARollShowsWholeNumbersAndArrivesExactlyOnTime(string shown, double target, string expected)
    {
        var roll = new RollNumber(stage.Show(Kit.Body(shown)), duration: 1);
        roll.NumberEffect(target);
        for (int frame = 0; frame < Scene.StepsPerSecond; frame++)
        {
            Assert.Matches(@"^\d+$", roll.label.Text);
            stage.Step();
        }

        Assert.Equal(expected, roll.label.Text);
    }

    [Fact]
    public void ARollEndsOnTheLatestAmountWhenInterruptedOrHidden()
    {
        var roll = new RollNumber(stage.Show(Kit.Body("0")));
        roll.NumberEffect(1000);
        stage.Run(0.5f);
        roll.NumberEffect(200);
        stage.Run(0.2f);
        // The second roll comes down from the number then on show, not from 0 or 1000. Hiding the
        // label jumps to the target.
        Assert.InRange(int.Parse(roll.label.Text), 201, 520);

        roll.label.Active = false;
        Assert.Equal("200", roll.label.Text);
    }

    [Fact]
    public void TimesAndGradesAreWrittenInTheirForms()
    {
        var roll = new RollNumber(stage.Show(Kit.Body()));
        // The last two digits are the seconds: 905 gives 09:05, whereas 905 counted as seconds
        // would be 15:05.
        roll.TimeEffect(905);
        stage.Run(1.1f);
        Assert.Equal("09:05", roll.label.Text);

        // Grades stop at 10.0, and this one is written without any time passing.
        roll.GradeEffect(12);
        Assert.Equal("10.0", roll.label.Text);
    }

    [Fact]
    public void TweensEndOnTheirLatestTargets()
    {
        var bar = stage.Show(Kit.Bar().Width(100));
        var (move, fill) = (new MoveEffect(bar, 0.5f), new SliderEffect(bar, 0.5f));
        move.MoveObjForTarget(300);
        fill.AutoSlider(1);
        stage.Run(0.25f);

        // Retargeted halfway, with size and rotation changing on the same bar. 0.6 s outlasts the
        // 0.5 s tweens, and the exact comparison requires each to land on its latest target.
        move.MoveObjForTarget(-177.3f);
        fill.AutoSlider(0.2f);
        new SizeEffect(bar, 0.5f).SizeChange(40, 30);
        new RotateEffect(bar, 0.5f).RotateChange(180);
        stage.Run(0.6f);

        Assert.Equal((-177.3f, 0.2f, 40f, 180f), (bar.Position.Y, bar.Value, bar.FixedWidth!.Value, bar.Rotation));
    }
}
