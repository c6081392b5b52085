/*
 * Formats each time span it is given as the label's text, then sets the flag of the looped blink
 * when the minutes call for it.
 */
using System.Globalization;

namespace Tarvex.Game;

/// <summary>A label that shows the time left in days, hours and minutes, and blinks through the last ten minutes.</summary>
public sealed class TimeText : Label
{
    public const string Blinking = "isBalnk";

    const int BlinkFromMinute = 10;

    public readonly Animator animator;

    public TimeText(TextStyle style, SKColor color) : base(style, color) =>
        animator = new Animator(this).Loop(Blinking, 1, t => Alpha = t < 0.6f ? 1 : 0.35f);

    public static string TimeToZero(int _time) => _time.ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');

    public void UpdateTimeSpanDataConvertTxt(TimeSpan _timeSpan)
    {
        // Seconds are dropped, so 2:05:59 shows as 02:05.
        string clock = $"{TimeToZero(_timeSpan.Hours)}:{TimeToZero(_timeSpan.Minutes)}";
        Text = _timeSpan.Days == 0
            ? clock
            : Invariant($"{_timeSpan.Days}{Script.Line(Script.DaysUnit)} {clock}");
        // Within the last hour, minute 10 sets the flag, minutes 9 to 1 leave it as it was, and
        // minute 0 clears it.
        if (_timeSpan is { Days: 0, Hours: 0, Minutes: BlinkFromMinute or 0 })
            animator.SetBool(Blinking, _timeSpan.Minutes == BlinkFromMinute);
    }
}
