using static Tarvex.Game.SortingStat;
using static Tarvex.Game.Squad;
using static Tarvex.Game.SquadCues;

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
            Data.subplayerList.Add(new Player(DrawLessonCard()));
        }
        ShowReinforceUI();
        AdvanceLesson();
    }

    public void BtnExitReforce()
    {
        Click();
        ShowSquad();
    }

    public void ShowReinforceUI()
    {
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

    /// <summary>How many of the two slots are filled.</summary>
    public int RetrunReinforcePlayerSlot() => !mainSlot.RetrunName() ? 0 : !materialSlot.RetrunName() ? 1 : 2;

    /// <summary>Whether the main card is one of the starting five.</summary>
    public bool RetrunStartingObj() => Data.playerTeam.Starters.Contains(mainSlot.playerData);

    public void BtnReforce()
    {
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
        materialSlot.NonPlayer();
        mainSlot.Addplayer(main, SquadType.Reinforce);
        if (main.playerClass == Reinforce.maxClassLevel)
            ShowReinforceUI();
        ShowOdds();
        ShowScroll(SquadType.Reinforce);
        KeepChange();
        BoxUI.instance.ShowReinforce(new Player(main), success);
    }

    /// <summary>Folds the starters away to give the list more room, or brings them back.</summary>
    public void BtnReinforceStartOnOff()
    {
        if (playerSwaping)
            return;
        Click();
        AdvanceLesson();
        Animate(CoWaitRotateObj());
    }

    Routine CoWaitRotateObj()
    {
        bool folding = flipArrow.Rotation == 0;
        yield return Wait.For(Tween.Over(Tuning.Fades.Screen,
            progress => Fold(Tween.EaseInOut(folding ? progress : 1 - progress))));
        NewShowScroll(SquadType.Reinforce);
    }

    void Fold(float share)
    {
        flipArrow.Rotation = FoldedArrow * share;
        startersBody.FixedHeight = Team.Size * Theme.RowHeight * (1 - share);
        startersBody.Active = share < 1;
    }

    void AddToEnhancement(PlayerSlot row, Player card)
    {
        if (materialSlot.RetrunName())
            return;
        if (card.playerClass >= Reinforce.maxClassLevel)
        {
            PopupMassage.instance.ShowPopupMain(Tutorial.instance.scriptList[Script.MaxClass]);
            return;
        }

        Click();
        if (mainSlot.RetrunName())
            Move(row, materialSlot, () => PlaceMaterial(card));
        else
            Move(row, mainSlot, () => PlaceMain(card));
        AdvanceLesson();
    }

    void PlaceMain(Player card)
    {
        mainSlot.Addplayer(card, SquadType.Reinforce);
        Reinforce.instance.FillteringPlayer(card);
        StartingOnOff(false);
        ShowOdds();
        UseList(SquadType.Reinforce);
        ScrollBySrot(Data.tutorialPassed ? StatType.totalPower : StatType.level, upDown: Data.tutorialPassed);
    }

    void PlaceMaterial(Player card)
    {
        materialSlot.Addplayer(card, SquadType.Reinforce);
        Reinforce.instance.fillterList.Remove(card);
        ShowOdds();
        ShowScroll(SquadType.Reinforce);
    }

    void TakeFromEnhancement(PlayerSlot slot, Player card)
    {
        Click();
        reinforceOkBtn.Interactable = false;
        Move(slot, to: null, slot == mainSlot ? ShowReinforceUI : ReturnMaterial);

        void ReturnMaterial()
        {
            Reinforce.instance.fillterList.Insert(0, card);
            materialSlot.NonPlayer();
            ShowOdds();
            ShowScroll(SquadType.Reinforce);
        }
    }

    void ShowOdds()
    {
        var (main, material) = (mainSlot.playerData, materialSlot.playerData);
        oddsText.Text = main != null && material != null
            ? Reinforce.OddsText(Reinforce.instance.CalPercent(main, material))
            : "-";
        stakesText.Text = main == null
            ? SquadWords.EnhanceStakes.Text
            : SquadWords.EnhanceGain.With(Reinforce.StepBonus(main.playerClass + 1));
        reinforceOkBtn.Interactable = material != null;
    }
}
