using static Tarvex.Game.Squad;

namespace Tarvex.Game;

// Recombination: bench cards fill the slots, and the confirm trades them for one new card.
public sealed partial class SquadUI
{
    bool recombinationLessonGiven;

    /// <summary>The cards that the lesson gives to be recombined. It takes none of the player's own.</summary>
    List<Player> lessonCards = [];

    bool LessonRuns => !Data.tutorialPassed && lessonCards.Count > 0;

    List<Player> SlottedCards => [.. recomSlots.Select(slot => slot.playerData).OfType<Player>()];

    public void BtnShowRecom()
    {
        Click();
        if (!Data.tutorialPassed && !recombinationLessonGiven)
        {
            recombinationLessonGiven = true;
            lessonCards = [.. Repeat(RetrunMaxRecomSlot(), _ => DrawLessonCard())];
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
        if (LessonRuns)
        {
            // The lesson's cards lead the list, where it can point at them without a scroll.
            Squad.instance.recomList = [.. Squad.instance.recomList.OrderBy(card => !IsLessonCard(card))];
            ShowScroll(SquadType.Recom);
        }
    }

    /// <summary>Whether the card is one that the recombination lesson gave, and not a copy of one.</summary>
    public bool IsLessonCard(Player? card) => card != null && lessonCards.Exists(given => ReferenceEquals(given, card));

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

        lessonCards = [];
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
        if (free == RetrunMaxRecomSlot() || LessonRuns && !IsLessonCard(card))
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
