using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

// What frames a ranked match: its start, its result, and the penalty for leaving it.
public sealed partial class MultiPlayUI
{
    /// <summary>Seconds between a message closing or a result fading, and what follows.</summary>
    const float SettlePause = 0.3f;

    /// <summary>The user's points before the last ranked match.</summary>
    public int befoVspoint;

    /// <summary>The last ranked match changed the tier, up or down.</summary>
    public bool upRate;

    readonly RoutineSlot resultAnimation;

    public bool onAnimation => resultAnimation.IsRunning;

    public void BtnMatch()
    {
        PlaySound(EffectAudio.EffctList.FinalButton3);
        Internet.instance.checkInternet = false;
        FBData.instance.multiplay = true;
        SceneManger.instance.SwtingScene(Scenes.Main, Scenes.IngameScene);
    }

    public void ShowResultMatch()
    {
        FBData.instance.multiplay = false;
        resultAnimation.Start(CoFadePlusNum());
    }

    public void ShowResultCrush()
    {
        ShowCrush();
        ResumeAfterMatch();
    }

    public void ShowDisUI() => PopupMassage.instance.ShowPopupMain(OnlineText.Line(OnlineText.UnfinishedMatch), BtnMessageOK);

    public void BtnMessageOK() => Scene.Root.StartRoutine(CoMessageOff());

    Routine CoFadePlusNum()
    {
        bool won = Ingame.instance.yourTaeamWin;
        int tierBefore = Data.rate - (!upRate ? 0 : won ? 1 : -1);
        ShowOnly(proObj);
        proObj.Begin(won, Ingame.instance.plusVspoint, tierBefore, befoVspoint);
        yield return Wait.For(proObj.ShowChange());
        if (upRate)
        {
            yield return Wait.For(proObj.ChangeTier(won, Data.rate, Data.vsPoint));
            Tell(OnlineText.Line(won ? OnlineText.Promoted : OnlineText.Demoted));
        }
        else
        {
            yield return Wait.For(proObj.CountTo(Data.vsPoint));
        }

        // The result fades away over the ranked view.
        ShowMultiMain();
        proObj.Active = true;
        proObj.Fade.FadeOutObj();
        yield return Wait.Seconds(SettlePause);

        if (upRate)
            SceneManger.ShowDueOffer();
        ResumeAfterMatch();
    }

    /// <summary>Catches up on what the operators announced during a match, and watches the connection again.</summary>
    void ResumeAfterMatch()
    {
        if (MultiPlay.instance is { multiCheck: true } or { SeasonHasTurned: true })
            ShowMulti();
        else
            Internet.instance.MultiUIinternet();
    }

    /// <summary>Settles one unfinished match, the ranked one before the crush one.</summary>
    Routine CoMessageOff()
    {
        var (database, online) = (FBData.instance, MultiPlay.instance);
        PopupMassage.instance.BtnPopupMainOff();
        bool ranked = Data.ingameDisState;
        if (!ranked && !online.crushDisIngame)
            yield break;

        database.IngameState(ingame: false, crush: ranked && online.crushDisIngame);
        if (ranked)
            database.DisVspointUpdate();
        else
            online.CrushDisGame();
        FBAnlalytics.instance.DisconnetGame(ranked ? FBAnlalytics.MatchType.Multi_Rank : FBAnlalytics.MatchType.Multi_Crush);
        yield return Wait.Seconds(SettlePause);

        // A gate may have come down behind the message.
        if (!mainObj.IsShown)
            yield break;
        if (ranked)
            ShowMultiMain();
        else
            ShowCrush();
    }
}
