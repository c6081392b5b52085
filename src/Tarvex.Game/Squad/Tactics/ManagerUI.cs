namespace Tarvex.Game;

/// <summary>The hub's tactics panel: the presets, guides and lane picks that set <see cref="Manager"/>'s lists.</summary>
public sealed partial class ManagerUI : SceneView<ManagerUI>
{
    /// <summary>Seven lists of texts, indexed by <see cref="ManagerText"/>.</summary>
    public List<List<string>> managerScripts = [];

    /// <summary>A tab is being filled, so a toggle that changes is not the user's choice.</summary>
    public bool startGuide = true;

    static List<int> Guides => Manager.instance.guideList;

    static List<int> Picks => Manager.instance.pickSelList;

    /// <summary>The caption of an option in a guide row.</summary>
    public string OptionName(int row, int option) => managerScripts[ManagerText.GuideOptions][ManagerText.Option(row, option)];

    string PickName(int lane, int pick) => managerScripts[ManagerText.PickNames][ManagerText.Pick(lane, pick)];

    void Open(FadePanel page)
    {
        Click();
        recomendObj.Active = guideObj.Active = pickBenObj.Active = false;
        page.Fade.Show();
    }

    /// <summary>A guide or pick chosen by hand makes the tactics custom, even where they equal a preset.</summary>
    void KeepChoice()
    {
        if (startGuide)
            return;

        Guides[Tactics.PresetGuide] = Tactics.CustomPreset;
        Click();
        SaveAndUpload();
    }
}
