using static Tarvex.Game.Squad;

namespace Tarvex.Game;

// Recombination: bench cards fill the slots, and the confirm trades them for one new card.
public sealed partial class SquadUI
{
    bool recombinationLessonGiven;

    List<Player> SlottedCards => [.. recomSlots.Select(slot => slot.playerData).OfType<Player>()];

    public void BtnShowRecom()
    {
        Click();
        if (!Data.tutorialPassed && !recombinationLessonGiven)
        {
            recombinationLessonGiven = true;
            for (int i = 0; i < RetrunMaxRecomSlot(); i++)
                DrawLessonCard();
        }
        ShowRecombinationUI();
        AdvanceTutorial();
    }

    public void BtnExitRecom()
    {
        Click();
        ShowSquad();
    }

    public void ShowRecombinationUI()
    {
        EmptyRecomSlots();
        Squad.instance.recomList = [.. Data.subplayerList];
        Open(SquadType.Recom, strongestFirst: false);
    }

    public void OnOffRecomBtn(bool onOff) => recomOkBtn.Interactable = onOff;

    public int RetrunMaxRecomSlot() => recomSlots.Length;

    /// <summary>The first empty slot, or the number of slots when all are filled.</summary>
    public int RetrunRecomPlayerSlotNum() => recomSlots.TakeWhile(slot => slot.RetrunName()).Count();

    public void AddRecomPlayerData(Player player, int index) => recomSlots[index].Addplayer(player, SquadType.Recom);

    /// <summary>Previews what the slots would give, and allows the confirm, once all are filled.</summary>
    public void AddRecomPlayer()
    {
        var cards = SlottedCards;
        bool full = cards.Count == RetrunMaxRecomSlot();
        OnOffRecomBtn(full);
        recomPreview.Show(full ? Transfer.AverageTotal(cards) : null);
    }

    public void BtnRecom()
    {
        var cards = SlottedCards;
        if (playerSwaping || cards.Count < RetrunMaxRecomSlot())
            return;

        Click();
        if (!Transfer.instance.CanRecombine(cards))
        {
            // One of them has left the bench since it was chosen.
            ShowRecombinationUI();
            return;
        }

        var box = (Pack.Rating)Transfer.instance.RatingFor(Transfer.AverageTotal(cards));
        var drawn = Transfer.instance.Recombine(cards);
        EmptyRecomSlots();
        Squad.instance.recomList.Insert(0, drawn);
        ShowScroll(SquadType.Recom);
        KeepTeamChange();
        BoxUI.instance.Bought(box).ShowBox(drawn);
    }

    void EmptyRecomSlots()
    {
        Array.ForEach(recomSlots, slot => slot.NonPlayer());
        AddRecomPlayer();
    }

    void AddToRecombination(PlayerSlot row, Player card)
    {
        int free = RetrunRecomPlayerSlotNum();
        if (free == RetrunMaxRecomSlot())
            return;

        Click();
        Move(row, recomSlots[free], () =>
        {
            Squad.instance.recomList.Remove(card);
            AddRecomPlayerData(card, free);
            AddRecomPlayer();
            ShowScroll(SquadType.Recom);
        });
        AdvanceTutorial();
    }

    void TakeFromRecombination(PlayerSlot slot, Player card)
    {
        Click();
        OnOffRecomBtn(false);
        Move(slot, to: null, () =>
        {
            Squad.instance.recomList.Insert(0, card);
            slot.NonPlayer();
            AddRecomPlayer();
            ShowScroll(SquadType.Recom);
        });
    }
}
