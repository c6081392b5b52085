namespace Tarvex.Game;

// The clock, with the change of day and the end of timed events.
public sealed partial class TimeServer
{
    const float SecondsPerMinute = 60;

    /// <summary>Whether a timed event is running.</summary>
    public bool eventOn { get; set; }

    static List<limitItem> Events => FBData.instance.limitItems;

    void ChangeDay()
    {
        Account.instance.BeginDay();
        MultiPlay.instance.CehckCreateTournament();
        (DataManager.instance.dayMatch, DataManager.instance.questDay) = (0, nowServerDateTime.Date);
    }

    static bool OffersPlayers(limitItem item) => item.type == limitItem.limitType.PlayerEvnet;

    /// <summary>Reading the events has put them all on sale; now that the time is known, those that are over come off.</summary>
    void SettleEvents()
    {
        // Those that are over go first, in case a running event has the same cards.
        foreach (var item in Events.OrderBy(item => item.expireTime))
        {
            item.expire = item.expireTime <= nowServerDateTime;
            if (!item.expire)
                item.intervalTime = item.expireTime - nowServerDateTime;
            if (!item.expire || OffersPlayers(item))
                ShopData.instance.EventList(item.ID, !item.expire);
        }
    }

    Routine CoTimeUpdateData()
    {
        while (true)
        {
            // A fault in one minute's work must not stop the clock for the rest of the run.
            Scene.Guard(CountDownEvents);
            yield return Wait.Seconds(SecondsPerMinute);

            var before = nowServerDateTime;
            nowServerDateTime = before.AddMinutes(1);
            if (nowServerDateTime.Date != before.Date)
                Scene.Guard(ChangeDay);
        }
    }

    void CountDownEvents()
    {
        foreach (var item in Events.Where(item => !item.expire))
        {
            item.expire = item.expireTime < nowServerDateTime;
            if (!item.expire)
            {
                eventOn = true;
                item.intervalTime = item.expireTime - nowServerDateTime;
                if (OffersPlayers(item) && ShopUI.instance.IsShown)
                    ShopUI.instance.UpdateEventTime(item.intervalTime);
            }
            else if (OffersPlayers(item))
            {
                eventOn = false;
                ShopData.instance.EventList(item.ID, false);
                ShopUI.instance.ShowEvent(false);
            }
        }
    }
}
