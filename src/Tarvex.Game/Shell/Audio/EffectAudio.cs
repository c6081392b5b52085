namespace Tarvex.Game;

/// <summary>Plays the sound effects, each on a source of its own so that they overlap.</summary>
public sealed class EffectAudio : SceneService<EffectAudio>
{
    public enum EffctList { Button, BoxOpen, TierUp, FinalButton3, BoxOk, Victory, Lose, Notification }

    public const string VolumeParameter = "EffectVolum";

    /// <summary>Seconds that a source outlives its clip, since the sound device runs a little behind the game.</summary>
    const float Linger = 0.1f;

    /// <summary>By <see cref="EffctList"/>.</summary>
    public readonly AudioClip[] audioClips =
        [.. Enum.GetNames<EffctList>().Select(name => GamePlatform.instance.Content.Clip($"Effects/{name}"))];

    readonly List<EffctList> sounding = [];

    /// <summary>The effects that have a source now, oldest first.</summary>
    public IReadOnlyList<EffctList> Sounding => sounding;

    public void PlayEffect(EffctList effect) => StartRoutine(Sound(effect));

    Routine Sound(EffctList effect)
    {
        var clip = audioClips[(int)effect];
        var source = new AudioSource(GamePlatform.instance.Mixer, VolumeParameter) { Clip = clip };
        source.Play();
        sounding.Add(effect);
        yield return Wait.Seconds(clip.Length + Linger);
        source.Stop();
        sounding.Remove(effect);
    }
}
