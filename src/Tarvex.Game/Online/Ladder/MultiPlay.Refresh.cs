using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// The countdown to the next reload of the ranking lists.
public sealed partial class MultiPlay
{
    const int TicksPerMinute = 60;

    /// <summary>Ends the countdown at its next tick.</summary>
    public bool userCheck;

    /// <summary>The countdown begins at one minute less than this.</summary>
    public int refreshMinute = Tuning.Online.RefreshMinutes;

    /// <summary>The minutes left, as the online page shows them.</summary>
    public int limitTime;

    readonly RoutineSlot countdown = new(Scene.Current.Root);

    public MultiPlayUI multiObj => Scene.Get<MultiPlayUI>();

    public void ChekingRefresh() => countdown.Start(CoCheckingUpdateData());

    public void BtnRefresh()
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        Log.Debug(LogLines.RankingRefresh);
        RefreshNotTime();
        multiObj.TimeObj(refreshMinute);
    }

    /// <summary>Asks for an early reload, once the last one has ended.</summary>
    public void Refresh()
    {
        if (FBData.instance.checkUserData is not (LoginDec.FBDataComplete or LoginDec.Error))
            return;
        RefreshNotTime();
        multiObj.TimeObj(refreshMinute);
    }

    public void RefreshNotTime()
    {
        (userCheck, limitTime) = (true, refreshMinute);

        // After a failed reload there is no countdown to take the request.
        if (!countdown.IsRunning)
            Reload();
    }

    Routine CoCheckingUpdateData()
    {
        userCheck = false;
        for (int tick = 0; !userCheck; tick++)
        {
            if (tick % TicksPerMinute == 0)
            {
                limitTime = refreshMinute - (tick / TicksPerMinute + 1);
                multiObj.TimeObj(limitTime);
                if (limitTime <= 0)
                    break;
            }
            yield return Wait.Seconds(1);
        }
        Reload();
    }

    void Reload()
    {
        FBData.instance.ServerUpdateData();
        multiObj.AwaitRanks();
    }
}
