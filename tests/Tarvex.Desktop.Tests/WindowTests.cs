/*
 * Checks two pieces of window arithmetic without opening a window: how the canvas is fitted into
 * it, and how many steps are due as time passes on a hand-set clock.
 */
namespace Tarvex.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// At 640 high the canvas is 360 wide, which leaves (1920 - 360) / 2 = 780 at each side. At
    /// 1440 wide it is 2560 high, which leaves 220 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 640, 780, 0, 1140, 640)]
    [InlineData(1440, 3000, 0, 220, 1440, 2780)]
    public void The_canvas_is_centred_and_the_pointer_finds_it(int width, int height, int left, int top, int right, int bottom)
    {
        var letterbox = Letterbox.Fit(Scene.CanvasSize, width, height);

        Assert.Equal(new SKRect(left, top, right, bottom), letterbox.ToPixels(SKRect.Create(Scene.CanvasSize)));
        Assert.Equal(Scene.CanvasSize.ToPoint(), letterbox.ToCanvas(new SKPoint(right, bottom)));
    }

    [Fact]
    public void Steps_keep_their_rate_at_any_frame_time_and_a_stall_is_not_made_up_for()
    {
        var time = new ManualTime();
        var clock = new StepClock(time);
        int StepsAfter(int milliseconds)
        {
            time.Elapsed += TimeSpan.FromMilliseconds(milliseconds);
            return clock.TakeDueSteps();
        }

        // A thousand frames of 7 ms make 7 s, so the part of a step left over from one frame must
        // count in the next.
        Assert.Equal(7 * Scene.StepsPerSecond, Enumerable.Repeat(7, 1000).Sum(StepsAfter));
        Assert.Equal(Scene.StepsPerSecond, Enumerable.Repeat(100, 10).Sum(StepsAfter));
        Assert.Equal(StepClock.MostStepsAtOnce, StepsAfter(60_000));
        // One step after the wait just asked for shows that the rest of the stalled minute was
        // dropped.
        Assert.Equal(1, StepsAfter(clock.MillisecondsToNextStep));
    }

    sealed class ManualTime : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
