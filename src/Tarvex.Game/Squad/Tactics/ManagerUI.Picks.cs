namespace Tarvex.Game;

// The pick tab: a lane is selected, and one of its three picks chosen.
public sealed partial class ManagerUI
{
    /// <summary>The position, from 0, whose picks are shown.</summary>
    public int activeLane;

    public void ShowPickBen()
    {
        startGuide = true;
        Open(pickBenObj);
        PickLaneSlotsUpdate();
        EditLane(MatchRow.Top);
        startGuide = false;
    }

    /// <summary>Shows the three picks of a lane.</summary>
    public void DesSlotsUpdate(int _plus)
    {
        foreach (var (pick, slot) in pickSlots.Index())
        {
            int place = ManagerText.Pick(_plus, pick);
            slot.AddDes(place, PickName(_plus, pick), managerScripts[ManagerText.PickDescriptions][place]);
        }
    }

    public void PickLaneSlotsUpdate()
    {
        foreach (var (lane, slot) in laneSlots.Index())
            slot.AddLane(lane, PickName(lane, Picks[lane]));
    }

    /// <summary>Selects the lane to edit, which is no choice of tactics.</summary>
    public void LaneBtn(int _sel)
    {
        if (_sel == activeLane)
            return;

        EditLane(_sel);
        if (!startGuide)
            Click();
    }

    /// <summary>Sets the pick of the lane being edited.</summary>
    public void SelDes(int _desNum)
    {
        if (Picks[activeLane] == _desNum)
            return;

        Picks[activeLane] = _desNum;
        PickLaneSlotsUpdate();
        KeepChoice();
    }

    public void BtnTop() => LaneBtn(MatchRow.Top);
    public void BtnJun() => LaneBtn(MatchRow.Jungle);
    public void BtnMid() => LaneBtn(MatchRow.Mid);
    public void BtnAD() => LaneBtn(MatchRow.AD);
    public void BtnSup() => LaneBtn(MatchRow.Sup);

    public void BtnDes0() => SelDes((int)Tactics.Pick.Early);
    public void BtnDes1() => SelDes((int)Tactics.Pick.Balanced);
    public void BtnDes2() => SelDes((int)Tactics.Pick.Late);

    void EditLane(int lane)
    {
        activeLane = lane;
        laneToggles[lane].SetWithoutNotify(true);
        desToggles[Picks[lane]].SetWithoutNotify(true);
        DesSlotsUpdate(lane);
    }
}
