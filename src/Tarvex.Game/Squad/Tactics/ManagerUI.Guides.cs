/*
 * Fills the three guide rows and writes the option that a toggle picks into Manager.guideList.
 * Each named handler passes a fixed place and option to GuideToggle, which stores a changed value
 * and calls KeepChoice to mark the tactics custom and save them. While ShowGuide fills the rows,
 * startGuide makes KeepChoice return early.
 */
namespace Tarvex.Game;

// The guide tab. Every choice counts at once.
public sealed partial class ManagerUI
{
    public void ShowGuide()
    {
        startGuide = true;
        Open(guideObj);
        for (int row = 0; row < guidesScripts.Length; row++)
            GuideSlots(row);
        startGuide = false;
    }

    /// <summary>
    /// Row i shows place i + 1 of the list, as place 0 holds the preset digit: row 2 reads
    /// Guides[3], the main order.
    /// </summary>
    public void GuideSlots(int i) => guidesScripts[i].AddDes(
        i, managerScripts[ManagerText.GuideSubjects][i], managerScripts[ManagerText.GuideDescriptions][i],
        Guides[Tactics.FocusGuide + i]);

    /// <summary>Sets the guide at a place of <see cref="Manager.guideList"/> to one of its options.</summary>
    public void GuideToggle(int _array, int _setNum)
    {
        // Choosing the current option again ends here, so it does not turn a preset into custom
        // tactics.
        if (Guides[_array] == _setNum)
            return;

        Guides[_array] = _setNum;
        KeepChoice();
    }

    public void ToggleGuide00() => GuideToggle(Tactics.FocusGuide, 0);
    public void ToggleGuide01() => GuideToggle(Tactics.FocusGuide, 1);
    public void ToggleGuide02() => GuideToggle(Tactics.FocusGuide, 2);
    public void ToggleGuide03() => GuideToggle(Tactics.FocusGuide, 3);

    public void ToggleGuide10() => GuideToggle(Tactics.GangkingGuide, 0);
    public void ToggleGuide11() => GuideToggle(Tactics.GangkingGuide, 1);
    public void ToggleGuide12() => GuideToggle(Tactics.GangkingGuide, 2);
    public void ToggleGuide13() => GuideToggle(Tactics.GangkingGuide, 3);

    public void ToggleGuide20() => GuideToggle(Tactics.MainOrderGuide, 0);
    public void ToggleGuide21() => GuideToggle(Tactics.MainOrderGuide, 1);
    public void ToggleGuide22() => GuideToggle(Tactics.MainOrderGuide, 2);
    public void ToggleGuide23() => GuideToggle(Tactics.MainOrderGuide, 3);
    public void ToggleGuide24() => GuideToggle(Tactics.MainOrderGuide, 4);
}
