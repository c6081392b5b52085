namespace Tarvex.Game;

/// <summary>Plays the music: one piece in a loop, or the hub's playlist, with a fade from each to the next.</summary>
public sealed class AudioBGM : SceneService<AudioBGM>
{
    public enum BGMList { Title, Ingame, Lose, Victory, Main, Tutorial }

    public const string VolumeParameter = "BGMVolum";

    /// <summary>The playlist is the tutorial's piece and all after it.</summary>
    const int FirstTrack = (int)BGMList.Tutorial;

    /// <summary>By <see cref="BGMList"/>. Main stands for the playlist and has no clip of its own.</summary>
    public readonly AudioClip?[] audioClips =
    [
        Music("Title"), Music("Match"), Music("Lose"), Music("Victory"), null,
        Music("FirstDay"), Music("NightBus"), Music("TransferWindow"), Music("ReplayRoom"),
    ];

    public readonly AudioSource audioSource = new(GamePlatform.instance.Mixer, VolumeParameter);
    public float fadeTime = Tuning.Fades.Music;

    /// <summary>Whether the playlist is running.</summary>
    public bool loopMain;

    /// <summary>The fade and whatever follows it, so that a new request ends both.</summary>
    readonly RoutineSlot request = new(Scene.Current.Root);

    int TrackCount => audioClips.Length - FirstTrack;

    public void PlayBGM(BGMList music)
    {
        if (music == BGMList.Title && loopMain)
            return;

        Log.Debug($"Music {music}");
        loopMain = music == BGMList.Main;
        if (loopMain)
        {
            request.Start(RunPlaylist());
            return;
        }

        audioSource.Loop = true;
        if (music == BGMList.Title)
        {
            request.Stop();
            PlayAtFullVolume((int)music);
        }
        else
        {
            request.Start(SwapTo((int)music));
        }
    }

    public void PlayStopPlay()
    {
        if (audioSource.IsPlaying)
            audioSource.Pause();
        else
            audioSource.Play();
    }

    public Routine PlayFadeIn() => Tween.Over(fadeTime, progress => audioSource.Volume = progress);

    static AudioClip Music(string name) => GamePlatform.instance.Content.Clip($"Music/{name}");

    Routine SwapTo(int clip)
    {
        yield return Wait.For(FadeOut());
        PlayAtFullVolume(clip);
    }

    Routine RunPlaylist()
    {
        yield return Wait.For(FadeOut());
        audioSource.Loop = false;

        int failuresInARow = 0;
        for (int track = Rng.Decoration.Range(0, TrackCount); failuresInARow < TrackCount; track = (track + 1) % TrackCount)
        {
            PlayAtFullVolume(FirstTrack + track);
            failuresInARow = audioSource.IsPlaying ? 0 : failuresInARow + 1;
            yield return Wait.While(() => audioSource.IsPlaying);
        }
        loopMain = false;
    }

    /// <summary>Ends early when the music ends by itself, and at once when there is none.</summary>
    Routine FadeOut()
    {
        var fade = Tween.Over(fadeTime, progress => audioSource.Volume = 1 - progress);
        while (audioSource.IsPlaying && fade.MoveNext())
            yield return fade.Current;
        audioSource.Clip = null;
    }

    void PlayAtFullVolume(int clip)
    {
        audioSource.Clip = audioClips[clip];
        audioSource.Volume = 1;
        audioSource.Play();
    }
}
