using System.Buffers.Binary;
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>The game's present time: fetched once from the server, and then moved on by a clock of its own.</summary>
public sealed partial class TimeServer : SceneService<TimeServer>
{
    const int FetchAttempts = 3;

    public LoginDec serverTime;

    /// <summary>The game's now, nine hours ahead of UTC. It is the earliest date until a fetch has ended.</summary>
    public DateTime nowServerDateTime;

    public void CheckSeverTime() => StartRoutine(CoCheckTime());

    public void GetNTPTime()
    {
        serverTime = LoginDec.Loging;
        Scene.WhenDone(ParseNetworkTime(), utc =>
        {
            nowServerDateTime = ServerTime.FromUtc(utc);
            (FBData.instance.checkEventData, serverTime) = (LoginDec.FBDataComplete, LoginDec.Complete);
        }, failure =>
        {
            Log.Warning($"Server time could not be fetched: {failure.Message}");
            nowServerDateTime = ServerTime.Now(GamePlatform.instance.Clock);
            serverTime = LoginDec.Error;
        });
    }

    /// <summary>One exchange with the time server, giving UTC.</summary>
    public Task<DateTime> ParseNetworkTime() => BackendCalls.Ask(backend => backend.Network.FetchUtcTimeAsync());

    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    public static DateTime GetDummyDate() => new(2017, 12, 24);

    bool awaitsDayCheck;

    /// <summary>Whether the day's matches count towards the quests: not while a restored day waits for the server's.</summary>
    public bool DayIsSettled => !awaitsDayCheck;

    /// <summary>Today by the server, once its time has come.</summary>
    public DateTime? KnownDay =>
        FBData.instance.checkEventData == LoginDec.FBDataComplete ? nowServerDateTime.Date : null;

    /// <summary>Starts a new day if, by server time, the quests of a restored record belong to another.</summary>
    public void CheckDayQuest(DateTime _saveDateTime)
    {
        awaitsDayCheck = true;
        StartRoutine(CoTimeQuestLoadCheck(_saveDateTime));
    }

    /// <summary>The next day with a crush bracket, which at the weekend is today, and the days until then.</summary>
    public DateTime RetrunNextWeekend(out int Dday)
    {
        var today = nowServerDateTime.DayOfWeek;
        Dday = today == DayOfWeek.Sunday ? 0 : DayOfWeek.Saturday - today;
        return nowServerDateTime.AddDays(Dday);
    }

    /// <summary>A failed read of the events does not end the wait: a later sign-in may still bring them.</summary>
    Routine CoCheckTime()
    {
        var database = FBData.instance;
        yield return Wait.Until(() => database.checkEventData == LoginDec.Complete);
        for (int attempt = 0; attempt < FetchAttempts && serverTime != LoginDec.Complete; attempt++)
        {
            GetNTPTime();
            yield return Wait.While(() => serverTime == LoginDec.Loging);
        }

        database.limitItems.Sort((a, b) => b.expireTime.CompareTo(a.expireTime));
        SettleEvents();
        if (serverTime == LoginDec.Complete)
            StartRoutine(CoTimeUpdateData());
        else
            database.checkEventData = LoginDec.Error;
    }

    /// <summary>
    /// The time may come late in the run, or in a later one. The matches played meanwhile have waited to be counted: on
    /// the quests' own day they count on, and on a new day they are its first.
    /// </summary>
    Routine CoTimeQuestLoadCheck(DateTime _saveDateTime)
    {
        yield return Wait.Until(() => FBData.instance.checkEventData == LoginDec.FBDataComplete);
        var data = DataManager.instance;
        var today = nowServerDateTime.Date;
        int counted = data.dayMatch - data.unsettledDayMatch;
        (data.questDay, data.unsettledDayMatch, awaitsDayCheck) = (today, 0, false);
        if (_saveDateTime.Date != today)
        {
            (data.dayMatch, counted) = (data.dayMatch - counted, 0);
            Account.instance.BeginKnownDay();
        }
        Account.instance.CheckQuestDayMatches(counted, data.dayMatch);
        Account.instance.CheckDayLimit();
    }
}
