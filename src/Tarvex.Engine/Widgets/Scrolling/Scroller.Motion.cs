namespace Tarvex.Engine;

public abstract partial class Scroller : IDragTarget, IWheelTarget
{
    const float WheelStep = 105;
    const float WheelSeconds = 0.14f;

    /// <summary>The share of its speed that flung content keeps from one frame to the next.</summary>
    const float Inertia = 0.955f;

    /// <summary>The speed, in units a frame, below which flung content comes to rest.</summary>
    const float RestingSpeed = 0.3f;

    /// <summary>How much of the speed of a drag comes from its latest frame.</summary>
    const float SpeedResponse = 0.5f;

    readonly RoutineSlot motion;
    double? wheelTarget;
    float speed, draggedInFrame;

    /// <summary>Keeps the player from scrolling. The code still can.</summary>
    public bool ScrollLocked { get; set; }

    internal bool FollowsPlayer => !ScrollLocked && MaxOffset > 0;

    /// <summary>Moves to an offset at a speed in units a second; at once if the speed is 0 or nobody can see it.</summary>
    public void ScrollTo(double target, float unitsPerSecond)
    {
        if (unitsPerSecond <= 0 || !IsShown || ViewLength == null)
        {
            Offset = target;
            return;
        }

        // However far away the target is, nobody should have to wait for it.
        const float LongestSeconds = 1;
        target = Math.Clamp(target, 0, MaxOffset);
        motion.Start(Glide(target, Math.Min(LongestSeconds, (float)Math.Abs(target - offset) / unitsPerSecond)));
    }

    bool IWheelTarget.Wheel(float notches)
    {
        if (!FollowsPlayer)
            return false;
        motion.Start(TurnWheel(Math.Clamp((wheelTarget ?? offset) - notches * WheelStep, 0, MaxOffset)));
        return true;
    }

    bool IDragTarget.BeginDrag(SKPoint start, SKPoint direction)
    {
        if (!FollowsPlayer || Math.Abs(Axis.Along(direction)) < Math.Abs(Axis.Across(direction)))
            return false;
        speed = draggedInFrame = 0;
        motion.Start(TrackSpeed());
        return true;
    }

    void IDragTarget.Drag(SKPoint point, SKPoint moved)
    {
        if (!FollowsPlayer || !IsShown)
            return;
        draggedInFrame -= Axis.Along(moved);
        MoveTo(offset - Axis.Along(moved));
    }

    void IDragTarget.EndDrag() => motion.Start(Coast());

    Routine TurnWheel(double target)
    {
        // Turns that come in quick succession add up.
        wheelTarget = target;
        try
        {
            yield return Wait.For(Glide(target, WheelSeconds));
        }
        finally
        {
            wheelTarget = null;
        }
    }

    Routine Glide(double target, float seconds)
    {
        double from = offset;
        return Tween.Over(seconds, progress => MoveTo(double.Lerp(from, target, Tween.EaseOut(progress))));
    }

    Routine TrackSpeed()
    {
        while (true)
        {
            yield return Wait.Frame;
            (speed, draggedInFrame) = (float.Lerp(speed, draggedInFrame, SpeedResponse), 0);
        }
    }

    Routine Coast()
    {
        while (Math.Abs(speed) > RestingSpeed && FollowsPlayer && (speed < 0 ? offset > 0 : offset < MaxOffset))
        {
            yield return Wait.Frame;
            MoveTo(offset + speed);
            speed *= Inertia;
        }
    }
}
