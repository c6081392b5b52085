namespace Tarvex.Engine;

/// <summary>
/// Plays one clip at a time through a volume parameter of a mixer. It keeps time by the scene's steps, so the game runs
/// the same whether or not anything is heard.
/// </summary>
public sealed class AudioSource(AudioMixer mixer, string volumeParameter)
{
    readonly Scene scene = Scene.Current;
    Voice? voice;
    long startFrame;
    long? pausedFrame;

    /// <summary>The steps that one round of the clip takes; 0 when the source is stopped.</summary>
    int frames;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>A change neither revives a clip that has ended nor cuts short the round that is playing.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (HasMoreToPlay)
                startFrame += Elapsed / frames * frames;
            else
                Stop();
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying => HasMoreToPlay && pausedFrame is null;

    long Elapsed => (pausedFrame ?? scene.Frame) - startFrame;
    bool HasMoreToPlay => frames > 0 && (Loop || Elapsed < frames);

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning, if it can play.</summary>
    public void Play()
    {
        if (pausedFrame is not null)
        {
            startFrame = scene.Frame - Elapsed;
            pausedFrame = null;
            voice?.Paused = false;
            return;
        }

        Stop();
        if (Clip is not { Length: > 0 })
            return;
        (startFrame, frames) = (scene.Frame, Wait.FramesIn(Clip.Length));
        if (mixer.HasListener)
            mixer.Start(voice = new Voice(Clip, volumeParameter) { Volume = Volume, Loop = Loop });
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedFrame = scene.Frame;
        voice?.Paused = true;
    }

    public void Stop()
    {
        voice?.Stopped = true;
        (voice, pausedFrame, frames) = (null, null, 0);
    }
}
