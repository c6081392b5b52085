/*
 * Runs the enhancement mode from its opening to the roll. ShowReinforceUI is the common starting
 * state: both slots empty, a fresh copy of the bench listed and the starters unfolded.
 * AddRemoveReinforceSlot then fills the slots, and BtnReforce hands both cards to Reinforce, which
 * changes the live records. Afterwards the main card stays for another round, or the mode starts
 * over if it has reached the top class.
 */
using static Tarvex.Game.Squad;

namespace Tarvex.Game;

// Enhancement: a main card, then its material, then the roll. Nothing leaves the bench before the confirm.
public sealed partial class SquadUI
{
    const float FoldedArrow = 180;

    bool enhancementLessonGiven;

    public void BtnShowReinforce()
    {
        Click();
        if (!Data.tutorialPassed && !enhancementLessonGiven)
        {
            enhancementLessonGiven = true;
            // Added before ShowReinforceUI, because IntoReinforce copies the bench and would
            // otherwise miss the card. The flag keeps a second visit from adding another.
            Data.subplayerList.Add(new Player(DrawLessonCard()));
        }
        ShowReinforceUI();
        AdvanceTutorial();
    }

    public void BtnExitReforce()
    {
        Click();
        ShowSquad();
    }

    public void ShowReinforceUI()
    {
        // The slots are emptied first, since GetList chooses between reinforceList and fillterList
        // by whether the main slot is filled, and ShowOdds reads both slots.
        mainSlot.NonPlayer();
        materialSlot.NonPlayer();
        Reinforce.instance.IntoReinforce();
        ShowOdds();
        ReinforceStartingUpdate();
        StartingOnOff(true);
        Open(SquadType.Reinforce, strongestFirst: true);
    }

    public void ReinforceStartingUpdate()
    {
        foreach (var (card, starter) in reinforceStarterCards.Zip(Data.playerTeam.Starters))
            card.Addplayer(starter, SquadType.Reinforce);
    }

    /// <summary>Shows the starters' panel, unfolded, or hides it.</summary>
    public void StartingOnOff(bool onOff)
    {
        startersPanel.Active = onOff;
        Fold(0);
    }

    public void OnOffReinforceBtn(bool onOff) => reinforceOkBtn.Interactable = onOff;

    public void BtnReforce()
    {
        // A card still on its way to or from a slot blocks the roll, as the slots may not yet
        // match what the user sees.
        if (playerSwaping || mainSlot.playerData is not { } main || materialSlot.playerData is not { } material)
            return;

        Click();
        if (!Reinforce.instance.CanEnhance(main, material))
        {
            // One of the two has left the squad since it was chosen.
            ShowReinforceUI();
            return;
        }

        Reinforce.instance.ReinforceAdvenced(main, material, out bool success);
        // The material has left the bench, so its slot is cleared before the main card's update
        // makes ShowOdds run; the odds then read "-" and the confirm goes off.
        materialSlot.NonPlayer();
        // A success has already raised the class. At the top there is no next step for ShowOdds to
        // quote, so the main card is removed instead of updated, which reopens the mode.
        bool atTheTop = main.playerClass == Reinforce.maxClassLevel;
        AddRemoveReinforceSlot(MainPlace, atTheTop ? ReinfroceSlotType.Remove : ReinfroceSlotType.Update, main);
        KeepTeamChange();
        BoxUI.instance.ShowReinforce(new Player(main), success);
    }

    /// <summary>Folds the starters away to give the list more room, or brings them back.</summary>
    public void BtnReinforceStartOnOff()
    {
        if (playerSwaping)
            return;
        Click();
        AdvanceTutorial();
        Animate(CoWaitRotateObj());
    }

    Routine CoWaitRotateObj()
    {
        // Read once before the tween, because the rotation changes as soon as the animation
        // starts. Unfolding runs the same progress backwards.
        bool folding = flipArrow.Rotation == 0;
        yield return Wait.For(Tween.Over(Tuning.Fades.Screen,
            progress => Fold(Tween.EaseInOut(folding ? progress : 1 - progress))));
        NewShowScroll(SquadType.Reinforce);
    }

    /// <summary>
    /// Takes 0 for unfolded and 1 for folded. At 0.5 the arrow stands at 90 degrees and the body
    /// has half its height; at 1 the body is inactive.
    /// </summary>
    void Fold(float share)
    {
        flipArrow.Rotation = FoldedArrow * share;
        startersBody.FixedHeight = Team.Size * Theme.RowHeight * (1 - share);
        startersBody.Active = share < 1;
    }
}
