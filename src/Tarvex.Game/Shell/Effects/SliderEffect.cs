namespace Tarvex.Game;

/// <summary>Fills or drains a slider. A new fill ends the one before.</summary>
public sealed class SliderEffect(Slider slider, float anitime = 2)
{
    readonly RoutineSlot running = new(slider);

    public readonly Slider slider = slider;
    public float anitime = anitime;

    /// <summary>The value that the last fill started from.</summary>
    public float current = 0.5f;

    public float target = 1;

    public void AutoSlider(float value)
    {
        running.Stop();
        target = value;
        if (!slider.IsShown)
            slider.Value = target;
        else if (slider.Value != target)
            running.Start(CoAutoSlider());
    }

    /// <summary>Ends any fill and shows a value at once.</summary>
    public void Show(float value)
    {
        running.Stop();
        slider.Value = target = value;
    }

    public Routine CoAutoSlider()
    {
        current = slider.Value;
        return Tween.Over(anitime, t => slider.Value = float.Lerp(current, target, t));
    }
}
