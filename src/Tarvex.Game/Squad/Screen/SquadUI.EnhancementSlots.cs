/*
 * Moves cards between the enhancement list and its two slots, and keeps list, odds and confirm in
 * step. A pressed card goes through AddToEnhancement or TakeFromEnhancement, whose move ends in
 * AddRemoveReinforceSlot, the one place where slots and fillterList change together. The main card
 * must come first, because it decides which materials are listed.
 */
using static Tarvex.Game.SortingStat;
using static Tarvex.Game.Squad;

namespace Tarvex.Game;

// The enhancement's two slots: how cards get in and out, and the odds that they give.
public sealed partial class SquadUI
{
    /// <summary>A bench card or a starter comes into a slot, the card there has changed, or it leaves.</summary>
    public enum ReinfroceSlotType { Add, AddStart, Update, Remove }

    const int MainPlace = 0, MaterialPlace = 1;

    /// <summary>
    /// The order matches MainPlace and MaterialPlace, which index this array.
    /// </summary>
    PlayerSlot[] ReinforceSlots => [mainSlot, materialSlot];

    /// <summary>How many of the two slots are filled, which is also the place of the next card.</summary>
    public int RetrunReinforcePlayerSlot() => ReinforceSlots.TakeWhile(slot => slot.RetrunName()).Count();

    /// <summary>Whether the main card is one of the starting five.</summary>
    public bool RetrunStartingObj() => Data.playerTeam.Starters.Contains(mainSlot.playerData);

    /// <summary>
    /// The Remove and Update cases stand before the catch-alls, which take both Add and AddStart. A
    /// starter and a bench card are therefore placed in the same way.
    /// </summary>
    public void AddRemoveReinforceSlot(int slot, ReinfroceSlotType action, Player player)
    {
        switch (slot, action)
        {
            case (MainPlace, ReinfroceSlotType.Remove):
                // Without its main card a material has no meaning, so both slots are cleared.
                // ShowReinforceUI refreshes the odds and opens the list itself, hence the return.
                ShowReinforceUI();
                return;
            case (MaterialPlace, ReinfroceSlotType.Remove):
                materialSlot.NonPlayer();
                // Undoes the removal made when the card was chosen as material. The card returns
                // at the head of the list, not at its former place.
                Reinforce.instance.fillterList.Insert(0, player);
                break;
            case (_, ReinfroceSlotType.Update):
                ReinforceSlots[slot].Addplayer(player, SquadType.Reinforce);
                break;
            case (MainPlace, _):
                mainSlot.Addplayer(player, SquadType.Reinforce);
                ListMaterials(player);
                break;
            default:
                materialSlot.Addplayer(player, SquadType.Reinforce);
                Reinforce.instance.fillterList.Remove(player);
                break;
        }

        ShowOdds();
        ShowScroll(SquadType.Reinforce);
    }

    void AddToEnhancement(PlayerSlot row, Player card)
    {
        // With no card chosen this is 0, the main place; with a main card it is 1, the material
        // place; with both it is 2, and the press is ignored.
        int free = RetrunReinforcePlayerSlot();
        if (free > MaterialPlace)
            return;
        if (card.playerClass >= Reinforce.maxClassLevel)
        {
            Tell(Script.Line(Script.MaxClass));
            return;
        }

        Click();
        var action = row.starting ? ReinfroceSlotType.AddStart : ReinfroceSlotType.Add;
        Move(row, ReinforceSlots[free], () => AddRemoveReinforceSlot(free, action, card));
        AdvanceTutorial();
    }

    void TakeFromEnhancement(PlayerSlot slot, Player card)
    {
        Click();
        // The card stays in its slot until the move's callback runs, so the confirm is switched
        // off now. ShowOdds decides it again after the removal.
        OnOffReinforceBtn(false);
        Move(slot, to: null, () => AddRemoveReinforceSlot(Array.IndexOf(ReinforceSlots, slot), ReinfroceSlotType.Remove, card));
    }

    /// <summary>
    /// Called once the main slot is filled, so that GetList already returns fillterList when the
    /// list is sorted. Folding away the starters' panel leaves its room to the materials.
    /// </summary>
    void ListMaterials(Player main)
    {
        Reinforce.instance.FillteringPlayer(main);
        StartingOnOff(false);
        ScrollBySrot(Data.tutorialPassed ? StatType.totalPower : StatType.level, upDown: Data.tutorialPassed);
    }

    void ShowOdds()
    {
        var (main, material) = (mainSlot.playerData, materialSlot.playerData);
        oddsText.Text = main != null && material != null
            ? Reinforce.OddsText(Reinforce.instance.CalPercent(main, material))
            : "-";
        // Quotes the bonus for the next class: a main card of class 3 shows StepBonus(4), the same
        // amount that a successful roll adds.
        stakesText.Text = main == null
            ? SquadWords.EnhanceStakes.Text
            : SquadWords.EnhanceGain.With(Reinforce.StepBonus(main.playerClass + 1));
        // The material alone is enough to test, since it can only be chosen after a main card and
        // is cleared along with it.
        OnOffReinforceBtn(material != null);
    }
}
