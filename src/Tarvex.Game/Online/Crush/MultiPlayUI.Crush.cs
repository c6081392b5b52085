using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

// The crush tab.
public sealed partial class MultiPlayUI
{
    readonly RoutineSlot crushWait;

    /// <summary>No bracket follows a ranking load that has failed, so that ends the wait too.</summary>
    static bool IsLoadingCrush => FBData.instance
        is { crushState: LoginDec.Loging }
        or { checkUserData: LoginDec.Loging }
        or { crushState: LoginDec.Idle, checkUserData: not LoginDec.Error };

    /// <summary>The days until the next bracket, which is never today's.</summary>
    public static int DaysToNextCrush(DayOfWeek today) => Math.Max(1, DayOfWeek.Saturday - today);

    public void BtnCrushUI() => PressTab(mainTabs, CrushTab, ShowCrush);

    public bool ReturnCehckCrush() => mainObj.Active && crushObj.Active;

    public void ShowCrush()
    {
        ShowTab(CrushTab);
        crushObj.ShowOnly(null);
        AwaitCrush();
    }

    /// <summary>Follows a check of the day's bracket, if the tab is on the screen.</summary>
    public void AwaitCrush() => crushWait.Start(CoCrushLoadImage());

    public Routine CoCrushLoadImage()
    {
        crushObj.loadingObj.Active = true;
        yield return Wait.While(() => IsLoadingCrush);
        crushObj.loadingObj.Active = false;
        ChooseCrushView();
    }

    public void ShowCrushReward()
    {
        var (tier, placing) = (MultiPlay.instance.crushSaveRewardRate, MultiPlay.instance.crushSaveRewardRank);
        crushObj.ShowOnly(crushObj.rewardView);
        crushObj.rewardView.Show(CrushTier.OnLadder(tier), $"{tier}", Invariant($"#{placing}"));
        CrushRewardScroll();
    }

    public void CrushRewardScroll() => crushObj.rewardView.Refill(MultiPlay.instance.crushRewrdList.Count);

    public void ShowCrushTourment()
    {
        crushObj.ShowOnly(crushObj.bracketView);
        crushObj.bracketView.Show(MultiPlay.instance.crushTournament, MultiPlay.instance.crushSaveRate);
    }

    public void ShowCrushTxt()
    {
        var now = TimeServer.instance.nowServerDateTime;
        int days = DaysToNextCrush(now.DayOfWeek);
        crushObj.ShowOnly(crushObj.textView);
        crushObj.textView.ShowCountdown(
            Invariant($"{Script.Line(Script.CrushCountdown)}\n\nKST {now.AddDays(days):yyyy-MM-dd} 00:00\n(D-{days})"));
    }

    public void ShowCrushErrorTxt()
    {
        ShowTab(CrushTab);
        crushObj.ShowOnly(crushObj.textView);
        crushObj.textView.ShowError(Script.Line(Script.CrushError));
    }

    public void BtnCrushRetryTournament() => crushObj.StartRoutine(CoCrushRetryTournament());

    /// <summary>
    /// Draws a new bracket, after the rankings if it is they that failed or they hold nobody to draw. Without the
    /// server's time there is no day to draw one for, and the day check says so again.
    /// </summary>
    public Routine CoCrushRetryTournament()
    {
        crushObj.textView.ShowWaiting();
        if (!FBData.instance.HasRanks || !MultiPlay.instance.myMultiTeams.Exists(IsDrawable))
            FBData.instance.ServerUpdateData();
        else if (TimeServer.instance.nowServerDateTime == default)
            MultiPlay.instance.CehckCreateTournament();
        else
            MultiPlay.instance.RetryTournament();
        yield return Wait.While(() => IsLoadingCrush);
        ShowCrush();
    }

    static bool IsDrawable(MultiTeam team) => !MultiPlay.IsUsers(team) && !team.benUser && !team.errorUser;

    public void BtnCrushTourment()
    {
        Click();
        ShowCrushTourment();
    }

    public void BtnCrushPreview()
    {
        Click();
        ShowCrushPreview();
        crushObj.previewView.Fade.FadeIn();
    }

    public void ShowCrushPreview()
    {
        var online = MultiPlay.instance;
        crushObj.ShowOnly(crushObj.previewView);
        crushObj.previewView.roundText.Text = Invariant($"{online.crushRound + 1}{Script.Line(Script.RoundSuffix)}");
        if (online.CrushSeries is { } series)
            crushObj.previewView.Show(series);
    }

    public void BtnAdvencedCrush()
    {
        PlaySound(EffectAudio.EffctList.FinalButton3);
        Internet.instance.checkInternet = false;
        MultiPlay.instance.crushMatch = FBData.instance.multiplay = true;
        SceneManger.instance.SwtingScene(Scenes.Main, Scenes.IngameScene);
    }

    void ChooseCrushView()
    {
        var (online, state) = (MultiPlay.instance, FBData.instance.crushState);
        if (online.crushDisIngame && online.HasCrushBracket)
            ShowDisUI();

        if (online.crushRewrdList.Count > 0)
            ShowCrushReward();
        else if (state is LoginDec.Error or LoginDec.Idle)
            ShowCrushErrorTxt();
        else if (state == LoginDec.Complete || online.crushTournament.vsList[^1].IsDecided)
            ShowCrushTxt();
        // A timed reload does not take the user away from the preview.
        else if (crushObj.previewView.Active)
            ShowCrushPreview();
        else
            ShowCrushTourment();
    }
}
