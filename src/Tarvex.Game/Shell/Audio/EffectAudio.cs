namespace Tarvex.Game;

/// <summary>Plays the sound effects.</summary>
public sealed partial class EffectAudio : SceneService<EffectAudio>
{
    public enum EffctList { Button, BoxOpen, TierUp, FinalButton3, BoxOk, Victory, Lose, Notification }

    public void PlayEffect(EffctList effect) => Log.Debug($"Effect {effect}");
}
