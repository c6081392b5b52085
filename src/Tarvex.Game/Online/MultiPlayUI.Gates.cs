/*
 * Draws the gates that stand before online play and waits for the check that can open each one.
 * Every gate goes through ShowGate, which stops the previous poll and shows the message with its
 * buttons. Version, sign-in and account gates then start a new poll in the one shared slot. A poll
 * that ends in FBDataComplete calls ShowMulti, which looks again for the first remaining obstacle,
 * so passing one gate may lead to the next.
 */
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// The gates, and the polls that open them when the check behind them succeeds.
public sealed partial class MultiPlayUI
{
    const float PollPause = 0.5f;
    /// <summary>
    /// The dots run 0, 1, 2, 3 and back to 0, so at half a second a step one round takes two
    /// seconds.
    /// </summary>
    const int MostDots = 3;

    readonly RoutineSlot gatePoll;

    public void ShowNotInternet()
    {
        ShowGate(Icon.WifiSlash, Theme.Muted, OnlineText.Line(OnlineText.Offline));
        Internet.instance.MultiUIinternetOn();
    }

    public void BtnLogin()
    {
        Click();
        GoogleLogin.instance.LoginGoogle();
        gatePoll.Start(CoLoging());
    }

    public void BtnCheckVersion()
    {
        // A game that started offline has no client yet.
        FBData.instance.InitializeFBData();
        FBData.instance.CheckVersion();
        gatePoll.Start(CoVersionChecking());
    }

    public void BtnLinkMarket()
    {
        FBAnlalytics.instance.UpdateClick();
        Links.Open(Links.Store);
    }

    /// <summary>
    /// The gate is redrawn right after the request. If the status is no longer Complete by then,
    /// the ban gives way to the waiting gate and its poll.
    /// </summary>
    public void BtnCheckBen()
    {
        Click();
        FBData.instance.BenUserListCheck();
        ShowMultiBen();
    }

    void ShowRecentVersion()
    {
        ShowGate(Icon.DownloadSimple, Theme.Ours, OnlineText.Line(OnlineText.VersionRequired),
            loginObj.versionBtn, loginObj.storeBtn);
        gatePoll.Start(CoVersionChecking());
    }

    /// <summary>
    /// Has no button and starts no poll, so it stays until something calls ShowMulti again, as
    /// ShowAnnouncement does.
    /// </summary>
    void ShowCheckbyServer() => ShowGate(Icon.Wrench, Theme.Action,
        $"{OnlineText.Line(OnlineText.Maintenance)}\n~ KST {MultiPlay.instance.multiCheckTimeStr}");

    void ShowMultiLogin()
    {
        ShowGate(Icon.Globe, Theme.Ours, OnlineText.Line(OnlineText.SignInRequired), loginObj.loginBtn);
        gatePoll.Start(CoLoging());
    }

    /// <summary>Only a check that has found the user on the list is shown as a ban.</summary>
    void ShowMultiBen()
    {
        var database = FBData.instance;
        if (database.benThisUserCheck == LoginDec.Complete)
        {
            string label = Script.Line(Script.BanReason);
            string reason = database.RetrunBenTypeToString(database.benScript);
            ShowGate(Icon.Prohibit, Theme.Loss, $"{OnlineText.Line(OnlineText.Banned)}\n\n{label}: {reason}",
                loginObj.banCheckBtn, loginObj.appealBtn);
            return;
        }
        ShowGate(Icon.UserCircle, Theme.Ours, LadderWords.AccountCheck.Text, loginObj.banCheckBtn);
        gatePoll.Start(CoBenUserChecking());
    }

    void ShowGate(Icon icon, SKColor color, string message, params Button[] buttons)
    {
        // Stopping comes first so that an old poll cannot write into the new gate. Callers must
        // therefore start their own poll after this call, not before it.
        gatePoll.Stop();
        ShowOnly(loginObj);
        loginObj.Show(icon, color, message, buttons);
        Tutorial.instance.SetAsideMultiTutorial();
    }

    /// <summary>The load of the record, which follows the sign-in, ends by loading the ranking lists.</summary>
    Routine CoLoging() => Poll(
        () => FBData.instance.IsLoadingRecord ? LoginDec.Loging : GoogleLogin.instance.loging,
        loginObj.loginBtn, OnlineText.SigningIn);

    /// <summary>
    /// Complete means here that the check went through but a newer version exists. Only
    /// FBDataComplete lets the user pass.
    /// </summary>
    Routine CoVersionChecking() => Poll(() => FBData.instance.recentVersionCheck, loginObj.versionBtn, OnlineText.Checking,
        barred: () => loginObj.loginTxt.Text = OnlineText.Line(OnlineText.NewerVersion));

    /// <summary>
    /// Complete means that the user is still on the list, so the ban gate is drawn again with its
    /// reason before the answer is written beneath it.
    /// </summary>
    Routine CoBenUserChecking() => Poll(() => FBData.instance.benThisUserCheck, loginObj.banCheckBtn, OnlineText.Checking,
        barred: () =>
        {
            ShowMultiBen();
            loginObj.loginTxt.Text = OnlineText.Line(OnlineText.StillBanned);
        });

    /// <param name="barred">Answers a check that went through and keeps the gate shut.</param>
    Routine Poll(Func<LoginDec> status, Button button, int waitingText, Action? barred = null)
    {
        // The button stays disabled while the check runs, so a second press cannot start another,
        // and is enabled again whatever the outcome.
        button.Interactable = false;
        for (int dots = 0; status() == LoginDec.Loging; dots = (dots + 1) % (MostDots + 1))
        {
            loginObj.loginTxt.Text = OnlineText.Line(waitingText) + new string('.', dots);
            yield return Wait.Seconds(PollPause);
        }

        (button.Interactable, loginObj.loginTxt.Text) = (true, "");
        switch (status())
        {
            // An error without a message matches no case and leaves the text empty, with the
            // button ready for another try.
            case LoginDec.Error when GoogleLogin.instance.error_Messages is { } reason:
                loginObj.loginTxt.Text = $"{OnlineText.Line(OnlineText.ErrorPrefix)} {reason}";
                break;
            case LoginDec.Complete:
                barred?.Invoke();
                break;
            case LoginDec.FBDataComplete:
                ShowMulti();
                break;
        }
    }
}
