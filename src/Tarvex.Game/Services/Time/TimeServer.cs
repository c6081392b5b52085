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

    /// <summary>Starts a new day if, by server time, a restored record was saved on another.</summary>
    public void CheckDayQuest(DateTime _saveDateTime) => StartRoutine(CoTimeQuestLoadCheck(_saveDateTime));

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
    /// The time may come late in the run, when the player has played on the record's count already: those matches
    /// and the quests that they paid belong to the new day, not to the record's.
    /// </summary>
    Routine CoTimeQuestLoadCheck(DateTime _saveDateTime)
    {
        var data = DataManager.instance;
        int restoredMatches = data.dayMatch;
        yield return Wait.Until(() => FBData.instance.checkEventData == LoginDec.FBDataComplete);
        if (_saveDateTime.Date == nowServerDateTime.Date)
            yield break;
        data.dayMatch -= restoredMatches;
        Account.instance.BeginKnownDay();
    }
}
