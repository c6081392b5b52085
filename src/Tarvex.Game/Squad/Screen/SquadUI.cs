using static Tarvex.Game.SortingStat;
using static Tarvex.Game.Squad;

namespace Tarvex.Game;

/// <summary>The hub's squad panel: the line-up, recombination or enhancement, over one shared list of cards.</summary>
public sealed partial class SquadUI : SceneView<SquadUI>
{
    readonly RoutineSlot moving;

    /// <summary>A card or the starters' panel is moving. Nothing here can be pressed or scrolled meanwhile.</summary>
    public bool playerSwaping
    {
        get;
        private set => LockUnScroll(field = Inert = value);
    }

    static DataManager Data => DataManager.instance;

    public void ShowSquad()
    {
        SortingStat.instance.AllListSlotOnOff([.. Data.subplayerList, .. Data.playerTeam.Starters], true);
        ShowStartingPlayer();
        Open(SquadType.SquadUI, strongestFirst: true);
    }

    public void ShowStartingPlayer()
    {
        // Changing nothing derives the chemistry afresh.
        Squad.instance.ChangeStarters(_ => { });
        teamValue.teamValueWithoutName(Data.playerTeam);
        foreach (var (card, starter) in starterCards.Zip(Data.playerTeam.Starters))
            card.AddStartPlayer(starter);
    }

    /// <summary>Shows the mode's list from its first row.</summary>
    public void NewShowScroll(SquadType type)
    {
        UseList(type);
        scrollObj.Rebuild();
    }

    /// <summary>Shows the mode's list as it is now, staying where it was scrolled to.</summary>
    public void ShowScroll(SquadType type)
    {
        UseList(type);
        scrollObj.Refresh();
    }

    public void ScrollBySrot(StatType statType, bool upDown) => scrollObj.toggles.ToggleOnOff(statType, upDown);

    public void LockUnScroll(bool onOff) => scrollObj.scroll.ScrollLocked = onOff;

    public void ResetObjs()
    {
        moving.Stop();
        sqaudObj.ShowOnly(null);
    }

    public SquadType RetrunSquadType() => (SquadType)Math.Max(0, Array.FindIndex(sqaudObj, panel => panel.Active));

    /// <summary>Does what a card's button means in the present mode.</summary>
    public void Choose(PlayerSlot row, Player card)
    {
        Action<PlayerSlot, Player> choose = (RetrunSquadType(), row.main) switch
        {
            (SquadType.Recom, false) => AddToRecombination,
            (SquadType.Recom, true) => TakeFromRecombination,
            (SquadType.Reinforce, false) => AddToEnhancement,
            (SquadType.Reinforce, true) => TakeFromEnhancement,
            _ => SwapIn,
        };
        choose(row, card);
    }

    protected override void OnShown() => StartRoutine(FollowBench());

    /// <summary>Puts cards of the lowest rating on the bench, for the tutorial to teach with.</summary>
    static Player DrawLessonCard() => Pack.ForReward(Pack.Rating.All, Pack.Limit.CurrntLimt, Pack.Rating.bronze).PlayerTransfer();

    void SwapIn(PlayerSlot row, Player card)
    {
        Click();
        if (Squad.instance.StartsElsewhere(card))
        {
            Tell(Script.Line(Script.AlreadyStarting));
        }
        else if (Squad.instance.Swap(card))
        {
            Move(row, to: starterCards[Array.IndexOf(Data.playerTeam.Starters, card)], () =>
            {
                ShowStartingPlayer();
                ShowScroll(SquadType.SquadUI);
            });
            KeepTeamChange();
        }
    }

    /// <summary>Shows cards that arrive while the line-up is open, such as a gift claimed from the mail.</summary>
    Routine FollowBench()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (sqaudObj[(int)SquadType.SquadUI].Active && scrollObj.scroll.TotalCount != Data.subplayerList.Count)
                ShowScroll(SquadType.SquadUI);
        }
    }

    void Open(SquadType type, bool strongestFirst)
    {
        ResetObjs();
        sqaudObj[(int)type].Fade.Show();
        reinforceBtn.Active = recomBtn.Active = type == SquadType.SquadUI;
        UseList(type);
        ScrollBySrot(StatType.totalPower, strongestFirst);
        listFade.FadeIn();
    }

    void UseList(SquadType type)
    {
        bool materials = type == SquadType.Reinforce && mainSlot.RetrunName();
        scrollObj.toggles.dataType = (ToggleTagsGroup.DataType)type;
        scrollObj.whenEmpty.Text = (!materials ? SquadWords.EmptyBench
            : materialSlot.RetrunName() ? SquadWords.ReadyToEnhance
            : SquadWords.NoMaterial).Text;
        scrollObj.guide.Text = type switch
        {
            SquadType.Recom => SquadWords.ChooseRecombined.Text,
            SquadType.Reinforce => (materials ? SquadWords.ChooseMaterial : SquadWords.ChooseMain).Text,
            _ => SquadWords.BenchGuide.With(Data.subplayerList.Count),
        };
    }

    /// <summary>Slides a card out of its row, redraws, and slides it into its new place.</summary>
    void Move(PlayerSlot from, PlayerSlot? to, Action redraw)
    {
        Animate(Travel());

        Routine Travel()
        {
            yield return Wait.For(from.CoLeave());
            redraw();
            if (to != null)
                yield return Wait.For(to.CoArrive());
        }
    }

    void Animate(Routine motion)
    {
        moving.Start(Guarded());

        Routine Guarded()
        {
            playerSwaping = true;
            try
            {
                yield return Wait.For(motion);
            }
            finally
            {
                playerSwaping = false;
            }
        }
    }
}
