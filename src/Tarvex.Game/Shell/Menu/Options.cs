/*
 * Keeps the sound settings in step between the switches, the stored flags and the mixer's volumes.
 * Turning a switch runs its Changed handler, which reads the switch, stores the flag and sets the
 * volume. LoadSet goes the other way, from flags to switches, and FrontMenu calls it on opening.
 */
namespace Tarvex.Game;

/// <summary>The two sound switches and the way out of the game.</summary>
public sealed class Options : SceneService<Options>
{
    public readonly Toggle BGMToggleUI = Kit.Switch(Kit.Icon(Icon.MusicNotes), Kit.Body(ShellWords.Music).Grow());
    public readonly Toggle EffecrToggleUI = Kit.Switch(Kit.Icon(Icon.SpeakerHigh), Kit.Body(ShellWords.Effects).Grow());
    public bool BGMToggle = true;
    public bool EffectToggle = true;

    public Options()
    {
        BGMToggleUI.Changed += _ => BGMOnOff();
        EffecrToggleUI.Changed += _ => EffectOnOff();
    }

    /// <summary>Not during a tutorial, which saves at its own checkpoints.</summary>
    public static bool MaySave => DataManager.instance.tutorialPassed && !Tutorial.instance.saveBlock;

    /// <summary>Shows and applies the stored switches.</summary>
    public void LoadSet()
    {
        // The handler is also called directly, so the volume is applied even if assigning IsOn
        // raises no change.
        BGMToggleUI.IsOn = BGMToggle;
        BGMOnOff();
        EffecrToggleUI.IsOn = EffectToggle;
        EffectOnOff();
    }

    public void BGM_On() => SwitchMusic(true);

    public void BGM_Off() => SwitchMusic(false);

    public void Effect_On() => SwitchEffects(true);

    public void Effect_Off() => SwitchEffects(false);

    public void BGMOnOff() => SwitchMusic(BGMToggleUI.IsOn);

    public void EffectOnOff() => SwitchEffects(EffecrToggleUI.IsOn);

    public void AppExit()
    {
        FBAnlalytics.instance.Exit();
        if (MaySave)
            DataManager.instance.SaveGame();
        GamePlatform.instance.App.Quit();
    }

    /// <summary>
    /// The argument is an assignment, so the flag is stored and its value passed on in one step.
    /// The switch itself is not moved.
    /// </summary>
    void SwitchMusic(bool on) => SetVolume(AudioBGM.VolumeParameter, BGMToggle = on);

    void SwitchEffects(bool on) => SetVolume(EffectAudio.VolumeParameter, EffectToggle = on);

    static void SetVolume(string parameter, bool on) =>
        GamePlatform.instance.Mixer.SetFloat(parameter, on ? AudioMixer.FullVolume : AudioMixer.Silence);
}
