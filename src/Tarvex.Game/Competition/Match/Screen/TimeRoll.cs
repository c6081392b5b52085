using System.Globalization;

namespace Tarvex.Game;

/// <summary>The match clock. It rolls to one target at a time, and reports each arrival with the roll's code.</summary>
public sealed class TimeRoll(Label label, Action<int> arrived)
{
    /// <summary>The codes beside the <see cref="MatchLane"/> numbers, each of which leads to that lane's presentation.</summary>
    public const int TeamAction = 4, Presenting = 5, QuietLane = 6, PhaseEnd = 7;

    /// <summary>The game seconds that pass in a real one while something is presented.</summary>
    public const int PresentingRate = 10;

    public readonly Label label = label;
    public TimeSpan current;

    readonly RoutineSlot rolling = new(label);

    public int Seconds => (int)current.TotalSeconds;

    public void TimeRolling(int code, TimeSpan target) => rolling.Start(Roll(code, target));

    public void Stop() => rolling.Stop();

    public void Show(TimeSpan time)
    {
        current = time;
        label.Text = time.ToString(time.TotalHours < 1 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    Routine Roll(int code, TimeSpan target)
    {
        var step = TimeSpan.FromSeconds(code == PhaseEnd ? 2 : 1);
        for (bool moves = target >= current; moves; moves = current < target)
        {
            yield return code == Presenting ? Wait.Seconds(1f / PresentingRate) : Wait.Frame;
            Show(current + step);
        }

        Log.Debug($"The clock's roll {code} arrives at {label.Text}");
        arrived(code);
    }
}
