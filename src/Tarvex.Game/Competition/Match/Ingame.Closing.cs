namespace Tarvex.Game;

// The end of the user's match. Its result, experience and gold reach a save together or not at all:
// a save on the end screen first does the rest of the continue step, which then only has to leave.
public sealed partial class Ingame
{
    enum Closing { None, Unpaid, Paid }

    Closing closing;
    bool holdsSaves, saveIsDue;

    /// <summary>A save on the end screen has used up the automatic play that this match was played with.</summary>
    bool autoSpentAhead;

    /// <summary>Whether the result is recorded and the continue step still to come.</summary>
    public bool AwaitsContinue => closing != Closing.None;

    public bool ContinuesByItself => HasAutoItem || autoSpentAhead;

    /// <summary>The user's gold without that of the match on the end screen.</summary>
    public int GoldBeforeMatch => Data.Gold - (closing == Closing.Paid ? TotalGold : 0);

    static bool HasAutoItem => Data.CheckMatchItem(MatchItem.Type.Auto);

    /// <summary>Records the result and grants the experience, as the end screen opens.</summary>
    public void Finish(int time) => AsOneSave(() =>
    {
        TimeCalGoldVspoint(time);
        GrantExperience(time);
        (closing, autoSpentAhead) = (Closing.Unpaid, false);

        // The server already has the result, so the rewards must not wait for a click.
        saveIsDue |= CountsOnline;
    });

    /// <summary>Pays the match and leaves its screen. Acts once for a match, however often it is pressed.</summary>
    public void BtnContinue()
    {
        if (!AwaitsContinue)
            return;

        Click();
        IngameUI.instance.EndIngame();
        AsOneSave(() =>
        {
            Pay();
            closing = Closing.None;
            plusExpPercent = 1;
            Leave();
        });
        Log.Debug($"The match has paid {TotalGold} gold");
    }

    /// <summary>Makes the career whole for a save, or tells that this is no moment for one.</summary>
    public bool PrepareForSave()
    {
        if (holdsSaves)
        {
            saveIsDue = true;
            return false;
        }

        if (closing != Closing.Unpaid)
            return true;

        // Recording the tutorial's match would move its script on, so that one is kept only by the continue step.
        if (Data.tutorialPassed)
            AsOneSave(PayAhead);
        return false;
    }

    /// <summary>Uses up one match of every active item, and renews those that run out.</summary>
    public void CheckAllMatchItem() => Array.ForEach(Enum.GetValues<MatchItem.Type>(), CheckMatchItem);

    /// <summary>Stops at an item that runs out, so that the unit that renews it starts whole.</summary>
    public void CheckMatchItem(MatchItem.Type type)
    {
        foreach (var item in Data.activeMatchItems.FindAll(item => item.type == type))
        {
            if (--item.matchNum > 0)
                continue;

            Data.activeMatchItems.Remove(item);
            Data.CheckAutoNumMatchItem(type);
            return;
        }
    }

    void Pay()
    {
        if (closing != Closing.Unpaid)
            return;

        closing = Closing.Paid;
        PayGold();
        Account.instance.CheckDayLimit();
        if (Kind == MatchKind.Season)
            CheckAllMatchItem();
    }

    void PayAhead()
    {
        bool hadAutoItem = HasAutoItem;
        Pay();
        autoSpentAhead = hadAutoItem && !HasAutoItem;
        if (Kind == MatchKind.Season)
            LeagueData.instance.RecordAhead();
        saveIsDue = true;
    }

    void Leave()
    {
        if (Kind != MatchKind.Season)
        {
            SceneManger.instance.SwtingScene(SceneManger.Scenes.IngameScene, SceneManger.Scenes.Main);
            saveIsDue = true;
            return;
        }

        if (!HasAutoItem)
            LeagueUI.instance.EndPopupAutoUI();
        LeagueData.instance.BtnLeague();
    }

    /// <summary>Holds back the saves that the steps ask for on their way, and makes one when they are done.</summary>
    void AsOneSave(Action steps)
    {
        (holdsSaves, saveIsDue) = (true, false);
        try
        {
            steps();
        }
        finally
        {
            holdsSaves = false;
        }

        if (saveIsDue)
            Data.SaveGame();
    }
}
