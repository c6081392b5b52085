namespace Tarvex.Game;

/// <summary>Plays the music.</summary>
public sealed partial class AudioBGM : SceneService<AudioBGM>
{
    public enum BGMList { Title, Ingame, Lose, Victory, Main, Tutorial }

    public void PlayBGM(BGMList music) => Log.Debug($"Music {music}");
}
