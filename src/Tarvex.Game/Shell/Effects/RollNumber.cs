using System.Globalization;

namespace Tarvex.Game;

/// <summary>Counts a label's number up or down. A new roll starts from what the label shows and ends the one before.</summary>
public sealed class RollNumber(Label label, float duration = 1)
{
    const int TopGrade = 10, PackedMinute = 100;

    readonly RoutineSlot running = new(label);

    public readonly Label label = label;
    public float duration = duration;

    /// <summary>Double precision, so that any amount of gold stays exact.</summary>
    public double current;

    /// <summary>Ends any roll and shows a number at once.</summary>
    public void Show(long number)
    {
        running.Stop();
        current = number;
        label.Show(number);
    }

    public void NumberEffect(double target)
    {
        current = double.TryParse(label.Text, CultureInfo.InvariantCulture, out double shown) ? shown : 0;
        Roll(Math.Round(target, MidpointRounding.ToEven), label.Show);
    }

    /// <summary>Counts up to a time whose digits are packed as mmss.</summary>
    public void TimeEffect(double target)
    {
        current = Math.Min(current, target);
        Roll(target, ShowTime);
    }

    /// <summary>Runs the match clock on digits packed as mmss, and then lets the match go on as its own clock does.</summary>
    /// <param name="_lane">One of the codes of <see cref="TimeRoll"/>.</param>
    /// <param name="_time">Sets the number of steps: one more than its distance from <see cref="current"/>.</param>
    public void PlayingTime(int _lane, int _time)
    {
        running.Start(Tick(presenting: _lane == TimeRoll.Presenting));

        Routine Tick(bool presenting)
        {
            for (double steps = _time - current + 1; steps > 0; steps--)
            {
                yield return presenting ? Wait.Seconds(1f / TimeRoll.PresentingRate) : Wait.Frame;
                current += presenting ? 1 : 2;
                if (current % PackedMinute >= TimeSpan.SecondsPerMinute)
                    current += PackedMinute - current % PackedMinute;
                ShowTime((long)current);
            }

            IngameUI.instance.OnClockArrived(_lane);
        }
    }

    public void GradeEffect(float target)
    {
        running.Stop();
        current = target;
        label.Text = Math.Min(target, TopGrade).ToString("0.0", CultureInfo.InvariantCulture);
    }

    void ShowTime(long packed) =>
        label.Text = Invariant($"{packed / PackedMinute:00}:{packed % PackedMinute:00}");

    void Roll(double target, Action<long> show)
    {
        running.Stop();
        if (label.IsShown && current != target)
            running.Start(Count(current));
        else
            Arrive();

        // Hiding the label cuts the roll short, and it must not come back showing a number from half-way.
        Routine Count(double start)
        {
            try
            {
                yield return Wait.For(Tween.Over(duration, t => show((long)double.Lerp(start, target, t))));
                Arrive();
            }
            finally
            {
                if (!label.IsShown)
                    Arrive();
            }
        }

        void Arrive()
        {
            current = target;
            show((long)target);
        }
    }
}
