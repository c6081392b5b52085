namespace Tarvex.Engine;

/// <summary>Plays an animation on a node when a named flag is set, and returns to its first pose when it is cleared.</summary>
public sealed class Animator(Node node)
{
    readonly Dictionary<string, Clip> clips = [];

    /// <summary>Adds an animation that plays once, holds its last pose and then calls <paramref name="ended"/>.</summary>
    public Animator Once(string flag, float seconds, Action<float> pose, Action? ended = null)
    {
        return Add(flag, pose, Play);

        Routine Play()
        {
            yield return Wait.For(Tween.Over(seconds, pose));
            ended?.Invoke();
        }
    }

    /// <summary>Adds an animation that repeats for as long as its flag is set.</summary>
    public Animator Loop(string flag, float seconds, Action<float> pose) => Add(flag, pose, () => Tween.Loop(seconds, pose));

    public bool GetBool(string flag) => clips[flag].IsSet;

    /// <summary>Setting a flag whose animation is not playing just now plays it from the start.</summary>
    public void SetBool(string flag, bool value)
    {
        var clip = clips[flag];
        bool wasSet = clip.IsSet;
        clip.IsSet = value;
        if (value && !clip.Slot.IsRunning)
        {
            clip.Slot.Start(clip.Play());
        }
        else if (!value && wasSet)
        {
            clip.Slot.Stop();
            clip.Pose(0);
        }
    }

    Animator Add(string flag, Action<float> pose, Func<Routine> play)
    {
        clips.Add(flag, new Clip(pose, play, new RoutineSlot(node)));
        return this;
    }

    sealed record Clip(Action<float> Pose, Func<Routine> Play, RoutineSlot Slot)
    {
        public bool IsSet { get; set; }
    }
}
