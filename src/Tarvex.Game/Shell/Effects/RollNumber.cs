using System.Globalization;

namespace Tarvex.Game;

/// <summary>Counts a label's number up or down. A new roll starts from what the label shows and ends the one before.</summary>
public sealed class RollNumber(Label label, float duration = 1)
{
    const int TopGrade = 10;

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
        Roll(target, packed => label.Text = FormattableString.Invariant($"{packed / 100:00}:{packed % 100:00}"));
    }

    public void GradeEffect(float target)
    {
        running.Stop();
        current = target;
        label.Text = Math.Min(target, TopGrade).ToString("0.0", CultureInfo.InvariantCulture);
    }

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
