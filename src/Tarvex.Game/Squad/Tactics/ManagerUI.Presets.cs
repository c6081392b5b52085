namespace Tarvex.Game;

// The preset tab. A preset is previewed first, and becomes the setting only when it is confirmed.
public sealed partial class ManagerUI
{
    int previewed;

    static int StoredPreset => Guides[Tactics.PresetGuide];

    public void ShowRecomend()
    {
        Open(recomendObj);
        RecomendActive();
        Preview(StoredPreset);
    }

    public void ToggleRecomend1()
    {
        Choose(0);
        AdvanceTutorial();
    }

    public void ToggleRecomend2() => Choose(1);

    public void ToggleRecomend3() => Choose(2);

    public void ToggleRecomend4() => Choose(Tactics.CustomPreset);

    public void BtnOkRecomend()
    {
        Click();
        if (previewed != Tactics.CustomPreset)
            Manager.instance.ConvertToManagerList(Tactics.Presets[previewed].ToString());
        RecomendActive();
        recomendButton.Interactable = false;
        KeepTeamChange();
    }

    /// <summary>Marks the preset that is in use.</summary>
    public void RecomendActive() => recomendsObj.ShowOnly(recomendsObj[StoredPreset]);

    /// <summary>Describes a preset, with its three guides and five picks.</summary>
    public void RecomendText(int i)
    {
        var tactics = i == Tactics.CustomPreset ? Tactics.From(Guides, Picks) : Tactics.Presets[i];
        presetName.Text = managerScripts[ManagerText.PresetNames][i];
        presetDescription.Text = managerScripts[ManagerText.PresetDescriptions][i];
        foreach (var (row, option) in tactics.Guides.Skip(Tactics.FocusGuide).Index())
        {
            guideSubjects[row].Text = managerScripts[ManagerText.GuideSubjects][row];
            guideSummary[row].Text = OptionName(row, option);
        }

        foreach (var (lane, pick) in tactics.Picks.Index())
        {
            string position = RetrunIconText.PositionName(lane);
            pickSummary[lane].AddDes(ManagerText.Pick(lane, pick), PickName(lane, pick), position);
        }
    }

    public void imageChage(int _image) => recomendScriptImage.Sprite = PresetSprite(_image);

    static Sprite PresetSprite(int preset) => Sprites.Load(Invariant($"ManagerImage/{preset}"));

    void Choose(int preset)
    {
        Click();
        Preview(preset);

        // A resumed tutorial may ask for the preset that is already in use, and waits for it to be confirmed.
        recomendButton.Interactable |= !DataManager.instance.tutorialPassed;
    }

    void Preview(int preset)
    {
        previewed = preset;
        moveObj.MoveObjForTarget(PresetY(preset));
        RecomendText(preset);
        imageChage(preset);
        foreach (var (button, name) in presetButtons.Zip(managerScripts[ManagerText.PresetNames]))
            button.Caption!.Text = name;

        customHint.Active = preset == Tactics.CustomPreset;
        recomendButton.Active = !customHint.Active;
        recomendButton.Interactable = preset != StoredPreset;
    }
}
